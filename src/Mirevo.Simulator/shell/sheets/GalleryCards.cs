/*
 * Builds the pages for browsing, picking and previewing media. Gallery and Picker both go through
 * Grid and differ in the files they list and in what a tap does: one shows a PreviewSheet, the
 * other hands the path to the picker. Preview turns away a path that is missing or not media, then
 * shows a picture itself and leaves a video to VideoPage. Photo reads the images on worker
 * threads, so a page is laid out before its pictures are there.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>The sheets that show the phone's pictures and videos.</summary>
static class GalleryCards
{
    const int Columns = 3;
    /// <summary>
    /// Three tiles take 3 * 322 = 966. Of a screen 1080 wide, twice VideoWidth, the padding of a
    /// page leaves 1000, so 34 remain for the two gaps. A change to this or to Columns has to keep
    /// the row within that.
    /// </summary>
    const float TileSize = 322;
    const float PreviewSize = 1000;
    const float PlayMarkSize = 128;

    // Half the phone's screen, in the shape of a filmed Vell, which a recording never exceeds.
    const int VideoWidth = 540;
    const int VideoHeight = 960;

    public static UiRect Gallery(SystemSheet sheet, SimulatedPhone phone) =>
        Grid(
            sheet,
            "Gallery",
            phone.Gallery,
            () => phone.Gallery.Files,
            path => phone.Sheets.Show(new PreviewSheet(path))
        );

    public static UiRect Picker(PicturePicker picker, MediaLibrary library) =>
        Grid(picker, picker.Title, library, () => library.Pictures, picker.Pick);

    public static UiRect Preview(PreviewSheet sheet, SimulatedPhone phone)
    {
        var path = sheet.Path;
        // ShareCard opens this sheet for an attachment of whatever kind, so the path need not be
        // media, and a file can also vanish after the sheet was asked for.
        if (!File.Exists(path) || !MediaLibrary.IsMedia(path))
            return Cards.Page(sheet, "Preview", Cards.Empty("file-x", "There is no such picture or video."));

        // A percent sign in a file name has to be escaped first, or it would be read as the start
        // of an escape. A file called "50%20.png" goes in as "50%2520.png", which decodes to its
        // real name.
        var file = new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path).Replace("%", "%25") }.Uri;
        if (!MediaLibrary.IsPicture(path))
            return VideoPage(sheet, phone, path, file);

        return Cards.Page(
            sheet,
            Path.GetFileName(path),
            Photo(() => MediaLibrary.Load(path, (int)PreviewSize), SpriteFit.Contain).Sized(0, PreviewSize),
            Panel(Note(Path.GetFullPath(path))),
            MainButton("Open on the desktop", () => Desktop.Open(file, phone))
        );
    }

    /// <summary>A video plays on the phone itself, over its poster, and can still go to the desktop.</summary>
    static UiRect VideoPage(PreviewSheet sheet, SimulatedPhone phone, string path, Uri file)
    {
        var screen = UiRect.Create("Video").Sized(0, PreviewSize);
        var poster = Photo(() => phone.Gallery.LoadFace(path, (int)PreviewSize), SpriteFit.Contain).Filling();
        // Declared before it is assigned, because the local function Play, which the button gets
        // as its action, needs the button in order to hide it.
        UiRect play = null!;
        play = MainButton("Play", Play);
        screen.Holding(poster);
        return Cards.Page(
            sheet,
            Path.GetFileName(path),
            screen,
            Panel(Note(Path.GetFullPath(path))),
            play,
            PlainButton("Play on the desktop", () => Desktop.Open(file, phone))
        );

        void Play()
        {
            // One texture goes to both the image and the playback, which is how the frames get on
            // screen. The player is added after the poster and so lies over it.
            var frames = new Texture(VideoWidth, VideoHeight) { Name = Path.GetFileName(path) };
            var player = UiRect.Create(
                "Playing",
                new Image { Texture = frames, Fit = SpriteFit.Contain },
                new VideoPlayback(path, phone.Options.FfmpegCommand, frames)
            );
            screen.Holding(player.Filling());
            // With the button gone, a second tap cannot start another player on top of the first.
            play.Object.IsActive = false;
        }
    }

    static UiRect Grid(
        SystemSheet sheet,
        string title,
        MediaLibrary library,
        Func<IEnumerable<string>> listFiles,
        Action<string> onTap
    )
    {
        // The rebuild hangs on library.Files, whichever files listFiles returns, so the picker's
        // grid follows the whole library too. Chunk cuts the list into rows: seven files give rows
        // of 3, 3 and 1.
        var tiles = Cards.Changing(() => library.Files, _ => listFiles().Chunk(Columns).Select(TileRow));
        return Cards.Page(sheet, title, tiles, Note("Drop a picture file on the window to add it.").Centred());

        UiRect TileRow(string[] paths) => Row(Gap, paths.Select(path => Tile(path, library, () => onTap(path))));
    }

    // A picture fills its tile. A video shows its poster whole, since the top of a filmed Vell is its bubble.
    static UiRect Tile(string path, MediaLibrary library, Action onTap)
    {
        var isPicture = MediaLibrary.IsPicture(path);
        var picture = Photo(
            () => library.LoadFace(path, 2 * (int)TileSize),
            isPicture ? SpriteFit.Cover : SpriteFit.Contain
        );
        // The order of the children is the order of drawing: the picture, then the play mark of a
        // video, and the strip with the name last.
        UiRect[] face = isPicture ? [picture] : [picture, PlayMark()];
        var name = Column(0, Words(Path.GetFileName(path), 26, Font.Bold, Palette.Text).Limited(1))
            .Padded(new Insets(20, 10))
            .Backed(Palette.Scrim)
            .Across(margin: 0, level: 0);
        // The mask rounds the picture and the name strip as well, which would otherwise cover the
        // tile's round corners.
        return UiRect
            .Create(Path.GetFileName(path), new Mask { Corners = Radius })
            .Sized(TileSize, TileSize)
            .Tappable(Palette.Raised, Radius, onTap)
            .Holding([.. face, name]);
    }

    // It lies on the video's own picture, so it brings its shade.
    static UiRect PlayMark() =>
        UiRect
            .Create("Play")
            .Sized(PlayMarkSize, PlayMarkSize)
            .Backed(Palette.Scrim, PlayMarkSize / 2)
            .Holding(Shape(Icon.Fill("play"), Palette.Text).Sized(PlayMarkSize / 2, PlayMarkSize / 2));

    /// <summary>A picture that appears once another thread has read it.</summary>
    static UiRect Photo(Func<Texture?> read, SpriteFit fit)
    {
        // The image starts disabled, so nothing is drawn until there is a texture.
        var image = new Image { Fit = fit, IsEnabled = false };
        // The read function runs on a pool thread and must not touch the interface. Its result
        // comes back through the inbox of the current run, which calls Show.
        Run.Current.Inbox.Await(Task.Run(read), Show);
        return UiRect.Create("Photo", image);

        // A null texture, as from a file that could not be read, leaves the image hidden.
        void Show(Texture? texture) => (image.Texture, image.IsEnabled) = (texture, texture is not null);
    }
}

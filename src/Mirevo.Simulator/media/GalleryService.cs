namespace Mirevo.Simulator;

/// <summary>Shows all the phone's pictures and videos.</summary>
public sealed class GallerySheet : SystemSheet;

/// <summary>Shows one picture or video.</summary>
public sealed class PreviewSheet(string path) : SystemSheet
{
    public string Path => path;
}

/// <summary>Lets the user hand the app one of the phone's pictures.</summary>
public sealed class PicturePicker(string title, Action<string?> onPicked) : SystemSheet
{
    public string Title => title;

    public void Pick(string path) => Answer(path);

    public override void Dismiss() => Answer(null);

    void Answer(string? path)
    {
        if (Close())
            onPicked(path);
    }
}

/// <summary>Lets the user pick one of the gallery's pictures for the app.</summary>
sealed class GalleryService(SimulatedPhone phone, Inbox inbox) : IGallery
{
    public bool IsPicking { get; private set; }

    /// <summary>Offers pictures of every format: the type is a hint, and all of them load alike.</summary>
    public void PickImage(string title, string mimeType, Action<string?> onPicked)
    {
        IsPicking = true;
        phone.Sheets.Show(new PicturePicker(title, path => inbox.Post(() => Answer(path))));

        void Answer(string? path)
        {
            IsPicking = false;
            onPicked(path);
        }
    }

    public Texture? LoadImage(string path, int maxSize) => MediaLibrary.Load(path, maxSize);

    public void Refresh(string path) => phone.Gallery.Rescan();

    public void Open() => phone.Sheets.Show(new GallerySheet());

    public void Preview(string path) => phone.Sheets.Show(new PreviewSheet(path));
}

namespace Mirevo.Social;

/// <summary>The buttons of a <see cref="Kit.HeadStrip"/> of Vells.</summary>
static class SpotButtonTemplate
{
    // The head camera's units are pixels. These put a head of any hairstyle in the middle of its disc.
    const float HeadScale = 76;
    const float SelectedHeadScale = 98;
    const float FaceHeight = 4.7f;

    // The picture's sizes are the button's own business, so its frame is scaled: expanded, it just covers the disc.
    const float PictureScale = 0.6f;
    const float PictureFrame = Kit.HeadSize / PictureScale - 32;

    public static Template<SpotButtonUI> Create() =>
        Kit.Item<SpotButtonUI>(button =>
        {
            var disc = Kit.Picture(Box.Pill).Named("Vell").Ref(out Image backing);
            disc.Holding(Kit.Shape(Shapes.Shoulders, Palette.Deep));
            button.OnInitialized.Bind(vell => disc.Parent!.Object.Name = $"Vell by {vell.user?.nickname}");
            button.OnInitialized.Bind(vell => backing.Color = Palette.BackingFor(vell.user_id));

            var overHead = Kit.Group(Kit.Shape(Shapes.Chest, Palette.Purple), AuthorPicture(), GameBadge(button));
            var root = Kit.Head(disc, overHead.AtDepth(Depth.Heads));
            button.renderControl = new SpotHeadRenderControl { rectTransform = root };
            button.SpotHeadManager = HeadManager(disc, button.renderControl);
            return root.OnTap(button.CreateAndShowAnchoredScreen)
                .With(button.renderControl, button.SpotHeadManager, button.Looks = new CanvasGroup())
                .Ref(out button.OnOffButton);
        });

    public static Template<OnOffButton> FindMore() =>
        new(() =>
        {
            var disc = Kit.Group(Kit.Glyph(Icon.Bold("dots-three"), 64)).On(Style.Floating, Corners.Round);
            return Kit.Head(disc.Named("Find more")).Tagged(HomeScreen.FindMoreTag).Require<OnOffButton>();
        });

    static SpotHeadManager HeadManager(UiRect seat, SpotHeadRenderControl renderControl) =>
        new()
        {
            Seat = seat,
            renderControl = renderControl,
            animatorControllerIcones = HeadController.Shared,
            DefaultScale = new Vector3(HeadScale),
            SelectedScale = new Vector3(SelectedHeadScale),
            offset = FeetBelowFace(HeadScale),
            DefaultOffset = FeetBelowFace(HeadScale),
            SelectedOffset = FeetBelowFace(SelectedHeadScale),
        };

    static Vector3 FeetBelowFace(float scale) => new(0, -FaceHeight * scale, 0);

    static UiRect AuthorPicture()
    {
        var frame = Kit.Group(ProfilePictureTemplate.Create(PictureFrame, out _, rim: 8)).Sized(PictureFrame);
        frame.LocalScale = new Vector3(PictureScale);

        // Beside a head the picture shrinks into the frame's top corner. This moves that corner down to the shoulder.
        if (Find.First<PerformanceCentral>() is not { usarCabecas3d: false })
            frame.Center(x: -8, y: -PictureFrame * PictureScale + 8);
        return frame;
    }

    static UiRect GameBadge(SpotButtonUI button) =>
        Kit.IconBadge(Icon.Fill("game-controller")).Named("Game").Hidden().Ref(out button.Badge);
}

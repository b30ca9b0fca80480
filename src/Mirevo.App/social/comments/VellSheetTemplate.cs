namespace Mirevo.Social;

/// <summary>
/// The sheet of a Vell's comments or reactions. Its back button, or a tap above it, closes the screen.
/// </summary>
static class VellSheetTemplate
{
    const float UpToTheChin = 1150;
    const float UpToTheHeader = 1720;

    public static Template<T> Create<T>(string titleKey, Func<T, IEnumerable<Entity?>> parts)
        where T : BaseScreen, new() =>
        Kit.Screen<T>(
            screen =>
            {
                // Under a header the avatar stands so low that a sheet would cut through its bubble, so it covers both.
                var isOverHome = ScreenCollection.Instance?.GetScreen<AnchoredScreen>() is { IsNotBeingShown: false };
                var height = isOverHome ? UpToTheChin : UpToTheHeader;
                return
                [
                    isOverHome ? null : Kit.Scrim(),
                    Kit.Group().Named("Outside").Between(0, height - Radius.Sheet).OnTap(screen.Close),
                    Kit.Sheet(Kit.TopBar(titleKey, left: Kit.BackButton(screen.Close)))
                        .Holding(parts(screen))
                        .Gap(Space.Tiny)
                        .Padded(new Insets(Space.Margin, Space.Margin, Space.Margin, 0))
                        .Tall(height)
                        .SlidesFrom(Edge.Bottom),
                ];
            },
            Depth.AboveHeads,
            Motion.QuickFade
        );
}

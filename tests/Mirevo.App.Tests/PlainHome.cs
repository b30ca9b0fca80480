namespace Mirevo.App.Tests;

/// <summary>Home with no more than it needs to show and hide, and a button in its top bar.</summary>
static class PlainHome
{
    /// <summary>Registers it with a hub that has no assets to wait for.</summary>
    public static Template<HomeScreen> For(ReferenceProvider hub, Action? onProfile = null)
    {
        hub.PartAssetLoader = new PartAssetLoader();
        return Create(onProfile);
    }

    static Template<HomeScreen> Create(Action? onProfile) =>
        Kit.Screen<HomeScreen>(home =>
        {
            var (shown, hidden) = (Kit.Group().Top(48), Kit.Group().Top(-200));
            return
            [
                Kit.HeadStrip(out home.headScrollToPosition),
                Kit.Busy(out home.activityIndicator),
                Kit.Group().With(new CanvasGroup(), home.homeCenterFocusAnimation = new()),
                shown,
                hidden,
                Kit.Group()
                    .Tall(120)
                    .Top(48)
                    .With(home.homeSettingAnimation = new() { showPosition = shown, hidePosition = hidden })
                    .Holding(Kit.Button("Profile", onProfile)),
                Kit.Group().With(home.homeFooterAnimation = new() { showPosition = shown, hidePosition = hidden }),
            ];
        });
}

namespace Mirevo.WebServices;

/// <summary>The version gate, the picture that it shows while it waits, and its popup.</summary>
public static class VersionGateTemplate
{
    /// <param name="app">Stays switched off until the gate lets it through.</param>
    public static UiRect Create(UiRect app)
    {
        var canvas = new Canvas { Order = Depth.Spinner + 1 };
        var waiting = Kit.BrandBackdrop(SplashTemplate.Wordmark()).Named("Checking version");
        return UiRect
            .Create("Version gate", canvas)
            .Holding(waiting)
            .With(
                new VersionRequirement
                {
                    AppIdAndroid = "com.quillon.mirevo",
                    TitleKey = "version_outdated_title",
                    DescriptionKey = "version_outdated_text",
                    ButtonTextKey = "version_outdated_button",
                    Canvas = canvas,
                    PopupTemplate = PermissionTemplates.Notice(),
                    OnSuccessEnable = app.Hidden().Object,
                    OnSuccessDestroy = waiting.Object,
                }
            );
    }
}

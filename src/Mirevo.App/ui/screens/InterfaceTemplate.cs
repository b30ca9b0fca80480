namespace Mirevo.UI;

/// <summary>The UI of a scene: the screen canvas with its registry, themes, toast and blocking spinner.</summary>
public static class InterfaceTemplate
{
    /// <summary>Builds the tree, and gives the hub its registry and indicator.</summary>
    /// <param name="screens">The scene's screens, besides the generic and the error popup.</param>
    public static UiRect Create(ReferenceProvider hub, params IEnumerable<ITemplate<BaseScreen>> screens)
    {
        var canvas = new Canvas { Order = Depth.Screens };
        var root = UiRect.Create(
            "Interface",
            canvas,
            new ViewModeScope(),
            new ThemeContainer { themeSet = Palette.Themes, GlobalTheme = Palette.Public }
        );

        hub.ScreenCollection = root.Object.Add(new ScreenCollection { DefaultCanvas = canvas });
        hub.ScreenCollection.ScreenTemplates.AddRange([.. screens, PopupTemplates.Generic(), PopupTemplates.Error()]);
        hub.ScreenCollection.CustomTargets.AddRange([
            new(Motion.Center, root),
            .. Enum.GetValues<Edge>().Select(edge => TargetBeyond(edge, root)),
        ]);

        return root.Holding(
            Kit.Group()
                .Named("Entry shield")
                .Touchable()
                .AtDepth(Depth.Toast)
                .With(new EntryShield(hub.ScreenCollection)),
            Kit.Group()
                .Named("Toasts")
                .AtDepth(Depth.Toast)
                .With(new PopupCreator { GenericMessageTemplate = PopupTemplates.Toast() }),
            Kit.BlockingBusy(out hub.ActivityIndicator).AtDepth(Depth.Spinner)
        );
    }

    static CustomTarget TargetBeyond(Edge edge, UiRect root)
    {
        var target = Kit.Group().Named(edge.ToString());
        target.AnchoredPosition = Motion.Outward(edge) * Screen.Size;
        root.Holding(target);
        return new CustomTarget(edge.ToString(), target);
    }
}

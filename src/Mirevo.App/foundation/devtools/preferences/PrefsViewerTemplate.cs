/*
 * Assembles the preferences viewer: a bar, and a scrolling column whose list PrefsReader fills
 * from the Row template. Row gives each PrefPanel its labels and its delete button, and ValueField
 * adds the text field. The field's signals drive the edit: gaining focus pauses the refresh, and
 * the end of the edit stores the value, after which the panel resumes the refresh.
 */
namespace Mirevo.Foundation;

/// <summary>How the preferences viewer looks.</summary>
static class PrefsViewerTemplate
{
    const float ControlSize = 76;

    /// <summary>The viewer, switched off.</summary>
    public static UiRect Create(Action onClose)
    {
        // The height starts at 0 since PrefsReader sets it while it lays out the rows.
        var rows = Kit.Group().Tall(0).With(new PrefsReader { prefPanel = Row() });
        // The first row's middle lies 35 above the list and half a row is 45, so its top needs 80
        // of padding.
        var overhang = new Insets(0, PrefsReader.FirstRowRise + PrefsReader.RowHeight / 2, 0, Space.Large);
        return Kit.Page(
                DevKit.Bar("Stored preferences", onClose),
                Kit.ScrollingColumn(Kit.Column(rows).Padded(overhang)).Grow()
            )
            .Named("Preferences viewer")
            .With(new CanvasGroup(), new PrefsScrollView { hideAll = false, IsEnabled = false })
            .Hidden();
    }

    static Template<PrefPanel> Row() =>
        Kit.Item<PrefPanel>(row =>
            Kit.Row(
                    Kit.Caption().Named("TypeLabel").FontSize(26).Wide(84).Ref(out row.typeLabel),
                    Kit.Strong().Named("NameLabel").FontSize(28).Lines(1).Grow().Ref(out row.nameLabel),
                    ValueField(row),
                    Kit.Group(Kit.Glyph(Icon.Bold("trash"), 40))
                        .Named("Delete")
                        .Sized(ControlSize)
                        .Pressable(Style.Link, Corners.Round, row.deletePref)
                        .Set<Image>(image => image.MinTouchSize = 0)
                )
                .Gap(Space.Tiny)
                .Across(0)
                .Tall(PrefsReader.RowHeight)
                .Top()
        );

    static UiRect ValueField(PrefPanel row)
    {
        var text = Kit.Strong().FontSize(28).Fill().Ref(out Label label);
        label.Wraps = false;
        var field = row.valueField = new TextField { Label = label, CaretColor = Palette.Purple };
        field.EditEnded.Bind(_ => row.updatePref());
        field.StateChanged.Bind(_ =>
        {
            if (field.IsFocused)
                row.requestPause();
        });
        // The image has to sit on the field's own object, where PrefPanel requires it for the
        // flash.
        return Kit.Group(Kit.Group(text).Across(Space.Small).Clipped())
            .Named("ValueField")
            .Sized(380, ControlSize)
            .With(new Image { Sprite = new Box(Space.Medium), Color = Palette.Public.Secondary }, field);
    }
}

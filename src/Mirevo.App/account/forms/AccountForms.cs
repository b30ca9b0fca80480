namespace Mirevo.Account;

/// <summary>What the forms of an account share.</summary>
public static class AccountForms
{
    /// <summary>Short questions are all this tall, so that their sheet seems to stay while they change.</summary>
    const float FormHeight = 676;

    /// <summary>The genders, in the order of the numbers that the server stores.</summary>
    public static UiRect Gender() =>
        Kit.Dropdown("account_gender", "gender_unspecified", "gender_female", "gender_male", "gender_other");

    /// <summary>Blocks the screen while code keeps it switched on.</summary>
    public static UiRect BusyPanel(out SceneObject panel) =>
        Kit.Scrim()
            .Named("Busy")
            .Holding(Kit.Group(Kit.Spinner(96)).Sized(200).On(Style.Page, Radius.Bubble))
            .With(new LateFadeIn())
            .Hidden()
            .Ref(out panel);

    /// <summary>A message that code switches on.</summary>
    public static UiRect Error(string key, out SceneObject message) =>
        Kit.Caption(key).Toned(Palette.Berry).Hidden().Ref(out message);

    /// <summary>A quiet message that code switches on, for what went well.</summary>
    public static UiRect Note(string key, out SceneObject message) => Kit.Caption(key).Hidden().Ref(out message);

    /// <summary>A sheet that asks one question, with a back button beside the one that answers it.</summary>
    public static UiRect Question(
        string titleKey,
        string? hintKey,
        IEnumerable<UiRect> fields,
        Action onBack,
        UiRect submit
    ) =>
        Kit.Sheet(
                Kit.Column(Heading(titleKey, hintKey))
                    .Holding(fields)
                    .Set<Stack>(form => form.MinSize = new Vector2(0, FormHeight)),
                Kit.Row(
                    Kit.Button("account_back", onBack, Style.Secondary, Icon.Bold("arrow-left")).Wide(320),
                    submit.Grow()
                )
            )
            .With(new FormKeys(submit.Require<Button>()));

    /// <summary>What stands above a question that has no video behind it: an icon, or else the logo.</summary>
    public static UiRect Emblem(Sprite? icon = null) =>
        Kit.Group(
                icon is null
                    ? Kit.Wordmark(140, isWhite: true).Center()
                    : Kit.Group(Kit.Glyph(icon, 160)).Sized(320).On(Style.Sun, Corners.Round).PopsIn()
            )
            .Tall(980)
            .Top();

    public static UiRect NextButton(Action onTap) =>
        Kit.Button("account_next", onTap, iconAfter: Icon.Bold("arrow-right"));

    static UiRect Heading(string titleKey, string? hintKey) =>
        Kit.Column(Kit.Display(titleKey).FontSize(72), hintKey is null ? null : Kit.Body(hintKey).Toned(Tone.Muted))
            .Gap(Space.Tiny)
            .Padded(Space.Tiny, Space.Medium);
}

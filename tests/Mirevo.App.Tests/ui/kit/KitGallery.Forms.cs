/*
 * Lays out sample login, form and date-wheel screens and passes them to Shoot, which saves a
 * picture and fails if a label's text overflows. The screens are made only to be looked at, so
 * most handlers are null or do nothing. Parts whose content is set later are caught in out
 * variables or with Ref while the layout is built, then filled before the picture is taken.
 * Progress and Filled are small helpers that keep such filling inside the nested layout.
 */
namespace Mirevo.App.Tests.UI;

// What the account's screens are made of.
public sealed partial class KitGallery
{
    /// <summary>
    /// The pieces are pinned by hand at distances from the top or bottom edge, so a part that grows
    /// taller can run into its neighbour. The overflow check looks only at text and does not notice
    /// that; the saved picture does show it.
    /// </summary>
    [Fact]
    public void The_parts_of_the_login_fit() =>
        Shoot(
            "login",
            Kit.BrandBackdrop(
                Kit.Steps(6, done: 3).Top(Space.Huge),
                Kit.Wordmark(140, isWhite: true).Top(110),
                Kit.Heading("Leave a little you, anywhere.").Top(290),
                Kit.Bubble("Hi there!").Bottom(1400),
                Kit.Balloon("Tap here to make your first Vell").Bottom(1150),
                Kit.GlassCard(Kit.Title("Drag to move me"), Kit.Row(Kit.PageDots(3, () => 0))).Bottom(860),
                Kit.Card(
                        Kit.Row(
                            Kit.Spinner(),
                            Kit.Heading("Downloading outfits").Grow(),
                            Kit.Heading("74/120").Toned(Tone.Link)
                        ),
                        Progress(0.62f)
                    )
                    .Bottom(580),
                Kit.Column(
                        Kit.Button("Sign up", null, Style.Sun),
                        Kit.Button("Sign in", null, Style.White),
                        Kit.Row(
                            Kit.CompactButton("Use e-mail", null, Style.Frosted, Icon.Fill("envelope")).Grow(),
                            Kit.CompactButton("Use a key", null, Style.Frosted, Icon.Fill("key")).Grow()
                        )
                    )
                    .Across()
                    .Bottom(Space.Huge)
            )
        );

    /// <summary>
    /// The sample gathers states that are hard to see together in use: an error message, an invalid
    /// password, a switch that is on beside one that is off, a disabled button and a field being
    /// edited.
    /// </summary>
    [Fact]
    public void The_fields_of_a_form_fit()
    {
        var page = Kit.Page(
            Kit.TopBar("Edit account", left: Kit.BackButton(null)),
            Kit.ScrollingColumn(
                    Kit.Row(
                        Filled(Kit.Field("First name"), "Pip").Grow(),
                        Filled(Kit.Field("Last name"), "Pixel").Grow()
                    ),
                    Filled(
                            Kit.Field("Biography", lines: 2),
                            "Leaving tiny dances all over town. Powered by mango juice and bad puns."
                        )
                        .Ref(out TextField biography),
                    Filled(Kit.PasswordField("Password", onToggle: () => { }), "secret word").InvalidWhile(() => true),
                    Kit.Errors(out var errors, "At least 3 characters."),
                    Kit.Row(
                        Kit.PickerField("Birth date", null, out var date).Grow(),
                        Kit.Dropdown("Gender", "Female", "Male", "Other").Grow()
                    ),
                    Kit.LockedField("E-mail", out var email),
                    Kit.LinkRow("Change password", Icon.Fill("key"), null),
                    Kit.Row(
                        Kit.SettingRow("On", Kit.Switch()).AsToggle().Set<Toggle>(toggle => toggle.IsOn = true).Grow(),
                        Kit.SettingRow("Off", Kit.Switch()).AsToggle().Grow()
                    ),
                    Kit.Slider().Set<Slider>(slider => slider.Value = 0.4f),
                    Kit.TextButton("Forgot your password?", null)
                )
                .Grow(),
            Kit.Row(
                Kit.Button("Back", null, Style.Secondary, Icon.Bold("arrow-left")).Wide(320),
                Kit.Button("Next", null, iconAfter: Icon.Bold("arrow-right"))
                    .Grow()
                    .Set<Button>(next => next.Interactable = false)
            )
        );
        (date.Text, email.Text) = ("14/06/1999", "pip@example.com");
        errors.AddError("At least 3 characters.");
        // Puts the two-line field into editing, so the picture shows how it looks in use with a
        // long text.
        biography.EditAtEnd();
        Shoot("form", page);
    }

    [Fact]
    public void The_wheels_and_the_spinner_fit()
    {
        // The sheet has to be on screen first, because Fill runs frames and snaps the wheels to
        // their entries.
        var sheet = Put(
            Kit.Group(
                Kit.BrandBackdrop(),
                Kit.Sheet(
                    Kit.Display("When’s your birthday?"),
                    Kit.Wheels(Kit.Wheel(out var days), Kit.Wheel(out var years))
                )
            )
        );
        // Fill takes a position counted from zero, not the number shown: position 13 of 1 to 31 is
        // 14, and position 1 of the years from 1998 is 1999.
        Fill(days, 13, Enumerable.Range(1, 31).Select(Entry));
        Fill(years, 1, Enumerable.Range(1998, 20).Select(Entry));
        // Started after the wheels are filled, so the indicator appears over a finished sheet.
        Hub.ActivityIndicator.Activate(sheet);
        Shoot("wheels", sheet);

        static UiRect Entry(int number) => Kit.WheelEntry().Build().Rect.Saying($"{number}");
    }

    /// <summary>
    /// The share is a fraction of the full bar; the login passes 0.62 to agree with its label,
    /// since 74 / 120 is about 0.617.
    /// </summary>
    static UiRect Progress(float share)
    {
        var bar = Kit.ProgressBar(out var fill);
        fill.FillAmount = share;
        return bar;
    }

    /// <summary>
    /// The given rectangle must carry a TextField. Set hands the same rectangle back, so calls such
    /// as Grow can follow.
    /// </summary>
    static UiRect Filled(UiRect field, string text) => field.Set<TextField>(input => input.Text = text);
}

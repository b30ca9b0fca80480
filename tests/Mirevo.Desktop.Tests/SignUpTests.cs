using Mirevo.Simulator;
using Mirevo.UI;

namespace Mirevo.Desktop.Tests;

/// <summary>
/// The first minute of a new user. Pixels are all that there is to go by, so each stage is known by a colour.
/// </summary>
public sealed class SignUpTests : IDisposable
{
    static readonly Color Sun = Palette.Sun;
    static readonly Color HoveredSun = Color.Lerp(Sun, Palette.Ink, 0.07f);
    static readonly Color HoveredPurple = Color.Lerp(Palette.Purple, Color.White, 0.07f);
    static readonly Color AllowBlue = Color.Hex(0x93BBFF);
    static readonly Color HoveredAllowBlue = Color.Lerp(AllowBlue, Color.White, 0.08f);

    static readonly Vector2 SignUpButton = OnScreen(200, 1488);
    static readonly Vector2 NextButton = OnScreen(960, 1800);
    static readonly Vector2 CreateButton = OnScreen(535, 1590);
    static readonly Vector2 Avatar = OnScreen(540, 1020);
    static readonly Vector2 SlideGround = OnScreen(70, 1000);
    static readonly Vector2 AllowButton = OnScreen(240, 1070);
    static readonly Vector2 AllowEdge = OnScreen(800, 1040);
    static readonly Vector2 CameraSide = OnScreen(506, 726);
    static readonly Vector2 PinTop = OnScreen(539, 694);
    static readonly Vector2 FirstField = OnScreen(40, 1320);

    readonly RealWindow window = new(keyboardLayout: "br");

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_new_user_gets_from_the_login_to_home_with_a_real_mouse_and_keyboard()
    {
        ClickOnceItReacts(SignUpButton, HoveredSun);
        AnswerTheSixSteps();
        AllowThePermissions();
        WatchTheSlides();
        MakeTheGestures();

        window.WaitUntil(() => IsStored("BOOL_hadFirstLoad") && Shows(CreateButton, Sun));
        Assert.True(IsStored(">Nina Simões<") && IsStored(">nina_nova<"));
        Assert.DoesNotContain("Exception", window.Close());
    }

    static Vector2 OnScreen(float x, float fromTop) => ShellLayout.PhoneScreen.Min + new Vector2(x, 1920 - fromTop);

    void AnswerTheSixSteps()
    {
        bool IsAtStep(int step) => Shows(OnScreen(290 + 100 * step, 108), Sun);

        // The layout has no key for the accented letter, only a dead one for its accent.
        window.WaitUntil(() => IsAtStep(0) && IsEditingFirstField());
        window.Type("Nina\tSim");
        window.Press("dead_tilde", "o");
        window.Type("es\r");

        (int Step, string? Answer)[] answers =
        [
            (1, "nina@example.com"),
            (2, "mango\tmango"),
            (3, null),
            (4, null),
            (5, "nina_nova"),
        ];
        foreach (var (step, answer) in answers)
        {
            window.WaitUntil(() => IsAtStep(step) && (answer is null || IsEditingFirstField()));
            if (answer is null)
                ClickOnceItReacts(NextButton, HoveredPurple);
            else
                window.Type(answer + "\r");
        }
    }

    // Keys go to the field that has the focus, which is outlined. A step gives it to its first field, under its heading.
    bool IsEditingFirstField() => Shows(FirstField, Palette.Purple);

    // Each prompt is known by its icon, drawn in the colour of its Allow button: the side of the camera's body, or the
    // top of the pin. The pointer stays where it clicked, so the next prompt's button rises under it and lights up.
    void AllowThePermissions()
    {
        foreach (var (icon, permission) in new[] { (CameraSide, "Camera"), (PinTop, "Location") })
        {
            window.WaitUntil(() => Shows(icon, AllowBlue) && ShowsAllow(AllowEdge));
            window.Click(AllowButton);
            window.WaitUntil(() => ReadPhoneFile("settings.json").Contains($"\"{permission}Permission\": \"Granted\""));
        }
    }

    bool ShowsAllow(Vector2 point) => Shows(point, AllowBlue) || Shows(point, HoveredAllowBlue);

    // One Next button serves every slide and stays under the pointer. While a slide changes it takes no click, and it
    // lights up again when it does.
    void WatchTheSlides()
    {
        var grounds = new uint[] { 0xD5C3FF, 0x8FD9A8, 0xCFC5E8 };
        foreach (var ground in grounds.Select(Color.Hex))
        {
            window.WaitUntil(() => Shows(SlideGround, ground));
            ClickOnceItReacts(NextButton, HoveredSun);
            window.WaitUntil(() => !Shows(SlideGround, ground));
        }
    }

    // The card asks for each gesture once it will count it.
    void MakeTheGestures()
    {
        bool IsAtGesture(int page) => Shows(OnScreen(330 + 45 * page, 248), Sun);

        window.WaitUntil(() => IsAtGesture(0));
        window.Drag(Avatar, new Vector2(200, 0));
        window.WaitUntil(() => IsAtGesture(1));
        window.TurnWheel();
        window.WaitUntil(() => IsAtGesture(2));
        window.TurnWheel(withShift: true);
    }

    /// <summary>
    /// A screen lets clicks through while it enters, and shows that it is ready by answering the pointer.
    /// </summary>
    void ClickOnceItReacts(Vector2 button, Color hovered)
    {
        window.PointAt(button);
        window.WaitUntil(() => Shows(button, hovered));
        window.Click(button);
    }

    bool Shows(Vector2 point, Color color) => (window.ColorAt(point).ToVector() - color.ToVector()).Length() < 0.01f;

    bool IsStored(string text) => ReadPhoneFile("preferences.xml").Contains(text);

    /// <returns>Empty while the app has not written the file yet. It replaces a file whole, by renaming.</returns>
    string ReadPhoneFile(string name)
    {
        var path = Path.Combine(window.PhoneFolder, "system", name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}

namespace Mirevo.Simulator;

/// <summary>Turns the mouse and a few keys into fingers on the app's screen. It makes one gesture at a time.</summary>
sealed class Hand(InputTargets targets)
{
    /// <summary>Two fingers start at least this far from the point that they turn about.</summary>
    const float Spread = 150;

    static readonly Vector2 Middle = ShellLayout.PhoneScreen.Size / 2;

    readonly List<Vector2> fingers = [];
    Vector2? mirror;
    WheelGesture? wheel;

    public IReadOnlyList<Vector2> Fingers => fingers;
    public bool IsFollowingMouse { get; private set; }

    /// <summary>How many fingers a key holds on the screen.</summary>
    public static int? FingersOf(Key key) =>
        key switch
        {
            Key.F3 => 3,
            Key.F4 => 4,
            _ => null,
        };

    /// <param name="withSecondFinger">Adds one that mirrors the first through the middle of the screen.</param>
    public void Press(Vector2 point, bool withSecondFinger)
    {
        Lift();
        IsFollowingMouse = true;
        if (withSecondFinger)
            mirror = Vector2.Distance(point, Middle) >= Spread ? Middle : point - Vector2.UnitX * Spread;
        Place(FingersAt(point));
    }

    public void Move(Vector2 point)
    {
        if (IsFollowingMouse)
            Place(FingersAt(point));
        else if (fingers.Count == 0)
            targets.ToApp(app => app.Move(point));
    }

    /// <summary>Scrolls the UI under the mouse or, where there is none, pinches or twists.</summary>
    public void TurnWheel(Vector2 point, Vector2 notches, bool twists)
    {
        if (wheel is null && targets.IsAppUiAt(point))
        {
            targets.ToApp(app => app.Scroll(notches));
            return;
        }
        if (fingers.Count == 0)
        {
            wheel = new WheelGesture(QuietPlaceFor(2, near: point), Spread);
            Place(wheel.Fingers);
        }

        // Some desktops report the wheel as sideways while Shift is held.
        wheel?.Turn(notches.Y != 0 ? notches.Y : -notches.X, twists);
    }

    /// <summary>Rests some fingers on the screen until <see cref="Lift"/>.</summary>
    public void Hold(int count)
    {
        if (fingers.Count == 0)
            Place(Row(count, QuietPlaceFor(count, near: Middle)));
    }

    public void Lift()
    {
        foreach (var (finger, point) in fingers.Index())
            targets.ToApp(app => app.Release(point, finger));
        Forget();
    }

    void Forget()
    {
        fingers.Clear();
        (IsFollowingMouse, mirror, wheel) = (false, null, null);
    }

    /// <summary>Moves the wheel's fingers on by one frame.</summary>
    public void Advance()
    {
        // A sheet that pauses the app has taken the screen, and the app has cancelled the fingers on it.
        if (targets.IsAppPaused)
            Forget();
        if (wheel is null)
            return;

        if (wheel.Advance(Clock.Delta))
            Place(wheel.Fingers);
        else if (wheel.IsOver)
            Lift();
    }

    Vector2[] FingersAt(Vector2 point) => mirror is { } pivot ? [point, 2 * pivot - point] : [point];

    void Place(Vector2[] points)
    {
        foreach (var (finger, point) in points.Index())
        {
            if (finger == fingers.Count)
            {
                fingers.Add(point);
                targets.ToApp(app => app.Press(point, finger));
            }
            else if (fingers[finger] != point)
            {
                fingers[finger] = point;
                targets.ToApp(app => app.Move(point, finger));
            }
        }
    }

    /// <summary>The middle of a row of fingers that the user did not aim, and that must not press anything.</summary>
    Vector2 QuietPlaceFor(int count, Vector2 near)
    {
        var column = Enumerable.Range(-5, 11).Select(row => Middle + Vector2.UnitY * row * Spread);
        return column
            .Append(near)
            .OrderBy(place => Vector2.Distance(place, near))
            .FirstOrDefault(place => !Row(count, place).Any(targets.IsAppControlAt), near);
    }

    static Vector2[] Row(int count, Vector2 middle) =>
        [.. Enumerable.Range(0, count).Select(i => middle + Vector2.UnitX * Spread * (2f * i / (count - 1) - 1))];
}

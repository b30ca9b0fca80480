namespace Mirevo.Soak;

/// <summary>
/// The search for a dead end, on a healthy network: every spinner must stop, and the fingers alone must lead to home
/// or to the login screen.
/// </summary>
sealed class WayOut(TestPhone phone, Random dice, Fingers fingers, Inspector inspector, Report report)
{
    /// <summary>A request that was dropped takes its whole time-out to fail.</summary>
    const int LongestSpinSeconds = BaseService.Timeout + 30;
    const int MostMoves = 150;
    const float MoveSeconds = 1;

    readonly Dictionary<string, int> tries = [];

    public bool Exists()
    {
        report.Note("look for the way out");
        inspector.Watch(MoveSeconds);
        if (!SpinnersStop())
            return Fail($"A spinner never stops on {SpinnerOwner()}");

        for (var move = 0; move < MostMoves; move++)
        {
            if (phone.Handset.Sheets.Top is null && phone.Reachable().Exists(IsSafeGround))
                return SpinnersStop() || Fail($"A spinner never stops on {SpinnerOwner()}");

            TrySomething(move);
            inspector.Watch(MoveSeconds);
        }
        return Fail(
            $"No way out of [{string.Join(", ", phone.ShownScreens().Select(screen => screen.GetType().Name))}]"
        );
    }

    static bool IsSafeGround(Target target) =>
        target is { Owner: nameof(HomeScreen), Name: "Menu" } or { Owner: nameof(LoginScreen) };

    bool SpinnersStop()
    {
        for (var second = 0; second < LongestSpinSeconds && SpinnerOwner() is not null; second++)
        {
            phone.Handset.Sheets.Top?.Dismiss();
            inspector.Watch(1);
        }
        return SpinnerOwner() is null;
    }

    string? SpinnerOwner() =>
        phone.InFront(glance =>
            glance.Matching("Spinner").Select(spinner => Targets.OwnerOf(spinner.Rect)).FirstOrDefault()
        );

    /// <summary>
    /// Most likely an exit, or else a control that is little tried. The gestures are for the tutorial that waits for
    /// them.
    /// </summary>
    void TrySomething(int move)
    {
        if (phone.Handset.Sheets.Top is { } sheet)
        {
            sheet.Dismiss();
        }
        else if (phone.Reachable() is [_, ..] controls && move % 8 != 7)
        {
            var target = dice.Pick(controls, Promise);
            tries[target.ToString()] = tries.GetValueOrDefault(target.ToString()) + 1;
            fingers.Tap(target);
        }
        else
        {
            var middle = new Vector2(540, 900);
            phone
                .Drag(middle, new Vector2(40, 0))
                .Pinch(middle, move % 2 == 0 ? 0.75f : 1.3f)
                .Pinch(middle, twistDegrees: 30);
        }
    }

    double Promise(Target target) =>
        (target.IsExit ? 100 : 1) / Math.Pow(1 + tries.GetValueOrDefault(target.ToString()), 2);

    bool Fail(string what)
    {
        report.Add(Trouble.DeadEnd, what, phone.Circumstances());
        return false;
    }
}

namespace Mirevo.Simulator;

/// <summary>The two runs that take input, each entered for just as long as it is spoken to.</summary>
sealed class InputTargets(SimulatedPhone phone, IClipboard? clipboard)
{
    public bool IsTyping => Ask(KeyboardOwner, static () => Input.IsTyping);

    public bool AreQueuesEmpty =>
        !Ask(phone.ShellRun, HasInputWaiting) && (phone.IsAppPaused || !Ask(phone.App, HasInputWaiting));

    public bool IsAppPaused => phone.IsAppPaused;

    Run? KeyboardOwner => phone.Sheets.Top is null ? phone.App : phone.ShellRun;

    /// <summary>Whether the shell, and not the app, is under a point of the window.</summary>
    public bool IsShellAt(Vector2 point) =>
        phone.Sheets.Top is not null
        || !ShellLayout.PhoneScreen.Contains(point)
        || Ask(phone.ShellRun, () => Input.IsOverUi(point));

    /// <summary>Whether the app shows any UI at a point of its screen.</summary>
    public bool IsAppUiAt(Vector2 point) => Ask(phone.App, () => Input.IsOverUi(point));

    /// <summary>Whether a finger at a point of the app's screen could work one of its controls.</summary>
    public bool IsAppControlAt(Vector2 point) =>
        Ask(phone.App, () => Canvas.GraphicAt(point)?.GetInParents<ITapListener>() is not null);

    public void ToShell(Action<InputQueue> send) => Tell(phone.ShellRun, send);

    public void ToApp(Action<InputQueue> send) => Tell(phone.App, send);

    public void ToKeyboardOwner(Action<InputQueue> send) => Tell(KeyboardOwner, send);

    void Tell(Run? run, Action<InputQueue> send)
    {
        if (run is null)
            return;

        using var scope = run.Enter();
        if (clipboard is not null)
            Input.Queue.Clipboard = clipboard;
        send(Input.Queue);
    }

    static bool Ask(Run? run, Func<bool> question)
    {
        if (run is null)
            return false;

        using var scope = run.Enter();
        return question();
    }

    static bool HasInputWaiting() => !Input.Queue.IsEmpty;
}

namespace Mirevo.Simulator;

/// <summary>The left button is a finger; the right one looks around.</summary>
public enum MouseButton
{
    Left,
    Right,
}

/// <summary>A run, and the part of the window that its screen fills.</summary>
public readonly record struct ShellLayer(Run Run, Rect Area);

/// <summary>
/// A phone as a window shows it: the app's screen, the toolbar, the hint line and the system's sheets. The host passes
/// on what the mouse and the keyboard do, calls <see cref="SimulatedPhone.Step"/>, and draws the <see cref="Layers"/>.
/// Positions are those of <see cref="ShellLayout"/>.
/// </summary>
public sealed class PhoneShell
{
    readonly SimulatedPhone phone;
    readonly InputTargets targets;
    readonly Walker walker;
    readonly Hand hand;
    readonly List<ShellLayer> layers = [];
    Vector2 pointer;
    bool isPressingShell;

    // A held key repeats, and the Escape that closed a sheet or a field must not go on to close the app's screen too.
    Key spentKey;

    /// <param name="clipboard">The desktop's. Without it each run has one of its own.</param>
    public PhoneShell(SimulatedPhone phone, IClipboard? clipboard = null)
    {
        this.phone = phone;
        targets = new InputTargets(phone, clipboard);
        walker = new Walker(phone.View);
        hand = new Hand(targets);

        using var scope = phone.ShellRun.Enter();
        targets.ToShell(static _ => { });
        ShellScene.Spawn(phone, hand, walker);
        phone.ShellRun.On(FramePhase.Animation, hand.Advance);
        phone.ShellRun.On(FramePhase.Animation, walker.Advance);
        // The room is built on cores that the first frame needs, and waits until that frame is out of the way.
        phone.ShellRun.Inbox.PostAfterNextFrame(RoomModel.PrepareAhead);
    }

    /// <summary>What to draw, from the back to the front.</summary>
    public IReadOnlyList<ShellLayer> Layers
    {
        get
        {
            layers.Clear();
            if (phone.App is { } app)
                layers.Add(new ShellLayer(app, ShellLayout.PhoneScreen));
            layers.Add(new ShellLayer(phone.ShellRun, new Rect(Vector2.Zero, ShellLayout.Size)));
            return layers;
        }
    }

    /// <summary>Whether a text field has the keyboard, so that the host should compose text.</summary>
    public bool IsTyping => targets.IsTyping;

    /// <summary>Whether all input has been handed out and no finger is down.</summary>
    public bool IsIdle => targets.AreQueuesEmpty && hand.Fingers.Count == 0;

    Vector2 PointerOnScreen => pointer - ShellLayout.PhoneScreen.Min;

    public void MovePointer(Vector2 position)
    {
        walker.Look(position - pointer);
        pointer = position;
        targets.ToShell(shell => shell.Move(position));
        if (hand.IsFollowingMouse || !targets.IsShellAt(position))
            hand.Move(PointerOnScreen);
        else
            targets.ToApp(app => app.Leave());
    }

    public void Press(Vector2 position, MouseButton button = MouseButton.Left, KeyModifiers modifiers = default)
    {
        MovePointer(position);
        // A device that reports one press from two sources sends it twice, and the second is no new finger.
        if (button == MouseButton.Left && IsLeftButtonHeld)
            return;

        if (button == MouseButton.Right)
            walker.IsActive = true;
        else if (targets.IsShellAt(position))
            PressShell();
        else
            hand.Press(PointerOnScreen, withSecondFinger: modifiers.HasFlag(KeyModifiers.Control));
    }

    bool IsLeftButtonHeld => isPressingShell || hand.IsFollowingMouse;

    public void Release(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MovePointer(position);
        if (button == MouseButton.Right)
            walker.IsActive = false;
        else if (isPressingShell)
            ReleaseShell();
        else if (hand.IsFollowingMouse)
            hand.Lift();
    }

    /// <param name="notches">Positive is right, and away from the user.</param>
    public void TurnWheel(Vector2 notches, KeyModifiers modifiers = default)
    {
        if (targets.IsShellAt(pointer))
            targets.ToShell(shell => shell.Scroll(notches));
        else
            hand.TurnWheel(PointerOnScreen, notches, twists: modifiers.HasFlag(KeyModifiers.Shift));
    }

    /// <summary>A key goes down, or repeats while it is held.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = default)
    {
        if (key == spentKey || walker.Hold(key))
            return;

        if (key is Key.F1 or Key.Escape)
            spentKey = key;

        if (key == Key.F1)
            Toolbar.Toggle(phone.Sheets, new HelpSheet());
        else if (key == Key.Escape && phone.Sheets.Top is { } sheet)
            sheet.Dismiss();
        else if (phone.Sheets.Top is not null)
            targets.ToShell(shell => shell.KeyDown(key, modifiers));
        else if (Hand.FingersOf(key) is { } count)
            hand.Hold(count);
        else
            targets.ToApp(app => app.KeyDown(key, modifiers));
    }

    public void KeyUp(Key key)
    {
        if (key == spentKey)
            spentKey = Key.None;
        walker.LetGo(key);
        if (Hand.FingersOf(key) == hand.Fingers.Count)
            hand.Lift();
        targets.ToShell(shell => shell.KeyUp(key));
        targets.ToApp(app => app.KeyUp(key));
    }

    /// <summary>Text as the keyboard layout composed it.</summary>
    public void Type(string text)
    {
        if (!walker.IsActive)
            targets.ToKeyboardOwner(queue => queue.Type(text));
    }

    /// <summary>A file was dropped on the window: a picture joins the gallery.</summary>
    public void DropFile(string path)
    {
        try
        {
            phone.Toasts.Add(
                phone.Gallery.Import(path) is null ? "That file is not a picture." : "Added to the gallery."
            );
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            phone.Toasts.Add($"The picture cannot be saved: {fault.Message}");
        }
    }

    /// <summary>
    /// The window has lost the mouse and the keyboard, so nothing that is down will be seen to come up.
    /// </summary>
    public void LoseFocus()
    {
        spentKey = Key.None;
        walker.IsActive = false;
        hand.Lift();
        if (isPressingShell)
            ReleaseShell();
    }

    void PressShell()
    {
        isPressingShell = true;
        targets.ToShell(shell => shell.Press(pointer));
    }

    void ReleaseShell()
    {
        isPressingShell = false;
        targets.ToShell(shell => shell.Release(pointer));
    }
}

/*
 * Opens and closes the console, feeds it from the log and runs its commands. OnCreate listens to
 * Log.Written, and Capture turns each entry into a LogMessage for AddLog. The key and the bar's
 * buttons go through Show and Hide to SetPanel, which keeps opacity, input and activity together.
 */
namespace Brantwick.Console;

/// <summary>Shows the log inside the app and runs typed commands.</summary>
public sealed partial class DevConsole : SingletonBehaviour<DevConsole>
{
    public CanvasGroup Canvas = null!;
    public TextField CommandInput = null!;
    public SceneObject ConfigPanel = null!;
    public Key OpenConsoleKey;

    public List<CommandMap> Commands { get; } = [];
    /// <summary>
    /// Goes by opacity alone: after Show(0) the panel is active but counts as hidden, so the key
    /// shows it fully.
    /// </summary>
    public bool IsVisible => Canvas.Alpha > 0;

    public void Show(float alpha) => SetPanel(alpha, isOpen: true);

    public void Hide() => SetPanel(alpha: 0, isOpen: false);

    public void ToggleConfig() => ConfigPanel.IsActive = !ConfigPanel.IsActive;

    /// <summary>Of two commands with one word, the first is run.</summary>
    public void AddCommand(string command, Action<List<string>> action) => Commands.Add(new(command, action));

    public void ProcessCommand()
    {
        if (CommandInput.Text.Length == 0)
            return;

        // Splits at each single space, so two in a row give an empty argument: "clear a  b" passes
        // "a", "" and "b". The command word must match exactly, capitals included.
        var commandParts = CommandInput.Text.Split(' ');
        if (Commands.Find(map => map.Command == commandParts[0]) is { } known)
            known.Action([.. commandParts[1..]]);
        else
            Log.Info("[DevConsole:ProcessCommand] -> Command not found.");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Written.Listen(Capture);
        AddCommand("clear", _ => Clear());
        AddCommand("exit", _ => Hide());
    }

    protected override void OnFrame()
    {
        if (!Input.WasReleased(OpenConsoleKey))
            return;

        if (IsVisible)
            Hide();
        else
            Show(1);
    }

    /// <summary>
    /// Undoes the Listen of OnCreate, so that the log stops calling a console that is gone.
    /// </summary>
    protected override void OnDestroy() => Log.Written.Remove(Capture);

    void Capture(LogEntry entry) => AddLog(new LogMessage(entry.Text, entry.Trace, Clock.Time, entry.Level));

    void SetPanel(float alpha, bool isOpen)
    {
        Canvas.Alpha = alpha;
        Canvas.TakeInput(isOpen);

        // Lines that nobody sees are not laid out either.
        Canvas.Object.IsActive = isOpen;
    }
}

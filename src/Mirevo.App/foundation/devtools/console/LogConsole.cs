namespace Mirevo.Foundation;

/// <summary>
/// The last lines of the log, laid over the app without taking its touches. The admin panel switches it.
/// </summary>
public sealed class LogConsole : Behaviour
{
    const int LinesShown = 8;
    const int LongestLine = 72;
    static readonly RunLocal<bool> IsOn = new();

    readonly Queue<string> lines = new();
    SceneObject panel = null!;
    Label text = null!;

    /// <summary>The switch that outlives scenes: the console of each new scene starts as it says.</summary>
    public static bool IsSwitchedOn
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static UiRect Create(out LogConsole console)
    {
        console = new LogConsole { IsEnabled = IsSwitchedOn };
        var card = Kit.Column(Kit.Caption().FontSize(24).Saying("The log appears here.").Ref(out console.text))
            .Named("Log tail")
            .Padded(Space.Medium)
            .On(Style.Glass, Radius.Tile)
            .Across(Space.Small)
            .Bottom(Space.Small)
            .Hidden()
            .Ref(out console.panel);
        return Kit.Group(card).Named("Log console").AtDepth(Depth.DeveloperTools).Untouchable().With(console);
    }

    protected override void OnEnable()
    {
        panel.IsActive = true;
        Log.Written.Listen(Append);
    }

    protected override void OnDisable()
    {
        panel.IsActive = false;
        Log.Written.Remove(Append);
    }

    void Append(LogEntry entry)
    {
        var line = entry.Text.Length > LongestLine ? entry.Text[..LongestLine] + "…" : entry.Text;
        lines.Enqueue(line.ReplaceLineEndings(" "));
        if (lines.Count > LinesShown)
            lines.Dequeue();
        text.Text = string.Join('\n', lines);
    }
}

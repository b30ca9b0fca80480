/*
 * Keeps the console's lines and their looks. AddLog makes a line from the template, dresses it in
 * the current settings and adds it to UILogs; KeepNewest then drops the oldest beyond the limit
 * and writes the counts anew. The setters store a value for later lines and also apply it to those
 * already there, so both look alike. The template, the parent and the count labels must be set
 * before the first line arrives.
 */
namespace Brantwick.Console;

public sealed partial class DevConsole
{
    public Template<UILogMessage> LogMessageTemplate = null!;
    public Transform LogMessageParent = null!;
    public int MaxLogAmount;
    public string TimeStampFormat = "HH:mm:ss";
    public Color TextLogColor;
    public int TextLogFontSize;
    public float LogAlpha = 1;

    public Color LogEnabledColor;
    public Color LogDisabledColor;
    /// <summary>
    /// This flag and the two below decide whether a new line of that kind starts out visible;
    /// Toggle flips them.
    /// </summary>
    public bool ShowInfo = true;
    public bool ShowWarning = true;
    public bool ShowError = true;
    public Button InfoButton = null!;
    public Button WarningButton = null!;
    public Button ErrorButton = null!;
    public Label InfoCount = null!;
    public Label WarningCount = null!;
    public Label ErrorCount = null!;
    public Sprite? InfoSprite;
    public Sprite? WarningSprite;
    public Sprite? ErrorSprite;

    /// <summary>The lines, oldest first.</summary>
    public List<UILogMessage> UILogs { get; } = [];
    /// <summary>
    /// Evaluated anew on each pass. A line added or dropped during the pass makes the list's
    /// enumerator throw.
    /// </summary>
    public IEnumerable<LogMessage> Logs => UILogs.Select(line => line.LogMessage);

    public void AddLog(LogMessage log)
    {
        // Entries that arrive while the console is disabled or being destroyed are lost, not kept
        // for later.
        if (!IsEnabled || IsDoomed)
            return;

        var line = LogMessageTemplate.Instantiate(LogMessageParent);
        line.Init(log, TimeStampFormat);
        line.SetColor(TextLogColor);
        line.SetFontSize(TextLogFontSize);
        line.SetAlpha(LogAlpha);
        (line.Object.IsActive, line.Type.Sprite) = log.Type switch
        {
            LogLevel.Info => (ShowInfo, InfoSprite),
            LogLevel.Warning => (ShowWarning, WarningSprite),
            LogLevel.Error => (ShowError, ErrorSprite),
            _ => (true, line.Type.Sprite),
        };
        UILogs.Add(line);
        // Trimmed after adding: with a limit of 200, the 201st line pushes out the oldest one.
        KeepNewest(MaxLogAmount);
    }

    public void Clear() => KeepNewest(0);

    public void ToggleInfo() => Toggle(LogLevel.Info, ref ShowInfo, InfoButton);

    public void ToggleWarning() => Toggle(LogLevel.Warning, ref ShowWarning, WarningButton);

    public void ToggleError() => Toggle(LogLevel.Error, ref ShowError, ErrorButton);

    public void SetAlpha(float alpha)
    {
        LogAlpha = alpha;
        UILogs.ForEach(line => line.SetAlpha(alpha));
    }

    /// <summary>Sets how many lines are kept.</summary>
    public void SetMaxLogAount(float amount) => KeepNewest(MaxLogAmount = (int)MathF.Round(amount));

    /// <summary>Sets the font size.</summary>
    public void SetFntSize(float amount)
    {
        // MathF.Round takes a half to the even neighbour, so 28.5 gives 28 and 29.5 gives 30.
        TextLogFontSize = (int)MathF.Round(amount);
        UILogs.ForEach(line => line.SetFontSize(TextLogFontSize));
    }

    public void SetTimeStampFormat(string format)
    {
        // Kept, a format that cannot be read would fail every later line of the log.
        if (!IsTimeFormat(format))
        {
            Log.Warning($"[DevConsole:SetTimeStampFormat] -> \"{format}\" is not a time format.");
            return;
        }

        TimeStampFormat = format;
        UILogs.ForEach(line => line.SetTimeStampFormat(format));
    }

    public void SetFontColor(Color color)
    {
        TextLogColor = color;
        UILogs.ForEach(line => line.SetColor(color));
    }

    static bool IsTimeFormat(string format)
    {
        try
        {
            // Tries the format on a date. A lone unknown letter such as "q" throws and is refused,
            // while an empty format passes, since .NET then uses its general pattern.
            return DateTime.MinValue.ToString(format).Length > 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    void Toggle(LogLevel type, ref bool isShown, Button button)
    {
        // The flag comes in by reference, so this changes the field that AddLog reads for later
        // lines.
        isShown = !isShown;
        button.Require<Graphic>().Color = isShown ? LogEnabledColor : LogDisabledColor;
        foreach (var line in LinesOf(type))
            line.Object.IsActive = isShown;
    }

    void KeepNewest(int count)
    {
        // The floor of zero matters: with a negative count the loop would go on past the last line
        // and fail on UILogs[0].
        while (UILogs.Count > Math.Max(count, 0))
        {
            UILogs[0].Object.Destroy();
            UILogs.RemoveAt(0);
        }

        // Counts the lines still kept, hidden ones included, and not everything ever logged.
        InfoCount.Text = $"{LinesOf(LogLevel.Info).Count()}";
        WarningCount.Text = $"{LinesOf(LogLevel.Warning).Count()}";
        ErrorCount.Text = $"{LinesOf(LogLevel.Error).Count()}";
    }

    IEnumerable<UILogMessage> LinesOf(LogLevel type) => UILogs.Where(line => line.LogMessage.Type == type);
}

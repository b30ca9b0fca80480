namespace Brantwick.Console;

/// <summary>One line of the console, which a tap unfolds to its stack trace.</summary>
public sealed class UILogMessage : UiBehaviour
{
    public Image Background = null!;
    public Image Type = null!;
    public Label Condition = null!;
    public Label StackTrace = null!;
    public Label TimeStamp = null!;

    public LogMessage LogMessage { get; private set; } = null!;
    public float Alpha { get; private set; } = 1;

    public void Init(LogMessage logMessage, string timeStampFormat)
    {
        LogMessage = logMessage;
        Condition.Text = logMessage.Condition;
        StackTrace.Text = logMessage.StackTrace;
        SetTimeStampFormat(timeStampFormat);
        SetAlpha(1);
    }

    public void SetColor(Color color) => TimeStamp.Color = StackTrace.Color = Condition.Color = color;

    public void SetFontSize(int size) => StackTrace.FontSize = Condition.FontSize = size;

    public void SetAlpha(float alpha)
    {
        Background.Alpha = Alpha = alpha;
        Background.BlocksPointer = alpha != 0;
    }

    public void SetTimeStampFormat(string format) =>
        TimeStamp.Text = DateTime.MinValue.AddSeconds(LogMessage.TimeStamp).ToString(format);

    public void ToggleStackTrace()
    {
        StackTrace.Object.IsActive = !StackTrace.Object.IsActive;
        (Transform.Parent as UiRect)?.Arrange();
    }
}

/// <summary>A swatch that gives the console's text its own colour.</summary>
public sealed class UIChangeFontColor : Behaviour
{
    public DevConsole? DevConsole;
    public Image Background = null!;

    public void OnClick_SetColor() => DevConsole?.SetFontColor(Background.Color);
}

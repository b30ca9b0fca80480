/*
 * Runs a countdown that is checked in each frame once StartTimer has set the flag. StartTimer
 * notes the time, shows the loading label and raises ImmediateEvents; OnFrame then updates the
 * label until the wait is over, writes 0 and raises TimerEvent. Calling StartTimer during a
 * countdown begins the wait anew.
 */
namespace Mirevo.Foundation;

/// <summary>Counts down on a label, and raises an event at zero.</summary>
public sealed class EventTimer : Behaviour
{
    bool timerStarted;
    float lastTime;

    public bool TriggerOnStart { get; init; }
    public float TimeToWaitInSeconds { get; set; }
    public Label? CalibrationFinishedMessage { get; set; }
    public Label? LoadingMessage { get; set; }
    public Signal TimerEvent { get; } = new();
    public Signal ImmediateEvents { get; } = new();

    public void StartTimer()
    {
        lastTime = Clock.Time;
        LoadingMessage?.Object.IsActive = true;
        SetLoadingMessageText($"{TimeToWaitInSeconds}");
        timerStarted = true;
        ImmediateEvents.Raise();
    }

    public void SetLoadingMessageText(string message) => LoadingMessage?.Text = message;

    protected override void OnStart()
    {
        // The labels are hidden before the timer starts, because StartTimer shows the loading
        // label again.
        CalibrationFinishedMessage?.Object.IsActive = false;
        LoadingMessage?.Object.IsActive = false;
        if (TriggerOnStart)
            StartTimer();
    }

    protected override void OnFrame()
    {
        if (!timerStarted)
            return;

        var remaining = TimeToWaitInSeconds - (Clock.Time - lastTime);
        if (remaining >= 0)
        {
            // With one added, the last second does not read 0: 0.2 left gives 1.2, shown as 1.
            SetLoadingMessageText($"{remaining + 1:0}");
            return;
        }

        SetLoadingMessageText("0");
        TimerEvent.Raise();
        timerStarted = false;
    }
}

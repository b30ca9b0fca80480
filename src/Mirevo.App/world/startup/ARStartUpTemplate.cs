namespace Mirevo.World;

/// <summary>
/// What the AR scene holds for its start-up: the switch of the whole AR session, the scanning timer, and the gate
/// that starts its timer once those and the compass switch can be reached.
/// </summary>
public static class ARStartUpTemplate
{
    const string ScanningTimerName = "Scanning timer";

    public static SceneObject Create(ArOrigin origin)
    {
        var timer = new EventTimer();
        var gate = new NamedCallersReadyEvent
        {
            CallOnStart = true,
            TimerToCall = timer,
            ScanByName = new CallTimedEventByName { TimedEventName = ScanningTimerName },
            ARToggleByName = new ARToggleByName { ARToggleObjectName = ARToolsTemplate.ARToggleName },
            ToggleCompassByName = new ToggleCompass { HeadingCompassRotatorName = LocationTemplate.WorldParentName },
        };
        return new SceneObject("AR start-up")
            .With(timer, gate.ScanByName, gate.ARToggleByName, gate.ToggleCompassByName, gate)
            .Containing(
                new SceneObject(ARToolsTemplate.ARToggleName).With(
                    new ARToggle { Origin = origin, FindTrackerByName = true }
                ),
                new SceneObject(ScanningTimerName).With(new TimedEvents())
            );
    }
}

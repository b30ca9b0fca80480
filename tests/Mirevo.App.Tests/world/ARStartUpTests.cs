/*
 * Proves that the start-up object built by ARStartUpTemplate keeps its gate shut while the AR
 * switch is inactive, then opens it and fires the timer once.
 */
namespace Mirevo.App.Tests.World;

public sealed class ARStartUpTests : AppTest
{
    [Fact]
    public void The_AR_scenes_gate_starts_its_timer_once_the_AR_switch_can_be_reached()
    {
        var origin = ArRig.Origin(AvatarViewTemplate.MainCamera("Camera"));
        origin.Object.Spawn();
        var startUp = ARStartUpTemplate.Create(origin);
        var (gate, starts) = (startUp.Require<NamedCallersReadyEvent>(), 0);
        startUp.Require<EventTimer>().ImmediateEvents.Listen(() => starts++);
        var arSwitch = startUp.SelfAndDescendants().Single(part => part.Name == ARToolsTemplate.ARToggleName);
        // Switched off before the spawn, so no frame runs in which the gate could already reach
        // it.
        arSwitch.IsActive = false;

        startUp.Spawn();
        App.Frames(5);
        Assert.Equal((false, 0), (gate.IsReady, starts));

        arSwitch.IsActive = true;
        App.Frames(5);
        Assert.Equal((true, 1), (gate.IsReady, starts));
    }
}

/*
 * Tests the version gate that keeps the app object inactive until it opens. The constructor spawns
 * it with its own request switched off, so one test can watch the time-out alone and the other can
 * trigger fake answers.
 */
namespace Mirevo.App.Tests.WebServices;

public sealed class VersionGateTests : AppTest
{
    readonly SceneObject app = new("App") { IsActive = false };
    readonly VersionRequirement gate;

    public VersionGateTests() =>
        gate = Spawn(
            new VersionRequirement
            {
                RequestOnStart = false,
                Canvas = new Canvas(),
                OnSuccessEnable = app,
                OnSuccessDestroy = new SceneObject("Waiting"),
            }
        );

    [Fact]
    public void A_gate_that_does_not_ask_opens_after_its_time_out()
    {
        App.Seconds(4.9);
        Assert.False(app.IsActive);

        // The total is now 5.1 seconds, so the gate opens between 4.9 and 5.1.
        App.Seconds(0.2);
        Assert.True(app.IsActive);
        Assert.Empty(Phone.Network.Sent);
    }

    [Fact]
    public void The_test_triggers_decide_the_fake_answer_and_still_ask_the_server()
    {
        gate.RequestFakeValidPermission();
        Assert.Equal(VersionStatus.Valid, StatusAfterFakeAnswer());

        gate.RequestFakeInValidPermission();
        Assert.Equal(VersionStatus.Invalid, StatusAfterFakeAnswer());
        Assert.Equal(2, Phone.Network.Sent.Count);

        VersionStatus StatusAfterFakeAnswer()
        {
            // The status is read straight after this call, so the handlers must run before it
            // returns.
            gate.FakeService(gate.CurrentVersion, gate.ValidVersionHandler, gate.BlockedVersionHandler);
            return gate.VersionStatus;
        }
    }
}

/*
 * Follows a permission from the app's request through the prompt on the phone to the stored
 * answer. Device is the app's side and Phone the user's, and Witness records in one list how
 * pauses and frames interleave in the app.
 */
namespace Mirevo.Simulator.Tests;

public sealed class PermissionTests : PhoneTest
{
    [Theory]
    [InlineData(PermissionState.Granted)]
    [InlineData(PermissionState.Denied)]
    public void One_prompt_pauses_the_app_and_its_answer_is_kept(PermissionState decision)
    {
        var app = Spawn(new Witness());
        List<PermissionState> answers = [];
        Assert.Equal(PermissionState.ShouldAsk, Device.Permissions.Request(Permission.Camera, answers.Add));
        // The second request comes while the first is open and shares its prompt: one answer below
        // must reach both callbacks.
        Device.Permissions.Request(Permission.Camera, answers.Add);
        Seconds(1);
        // A second has passed without a "frame" entry, so the paused app is not run at all.
        Assert.Equal(["paused"], app.Events);

        var prompt = Phone.Sheets.Require<PermissionPrompt>();
        if (decision == PermissionState.Granted)
            prompt.Allow();
        // Dismissing without Allow counts as a refusal, and dismissing after it must not undo the
        // grant.
        prompt.Dismiss();
        Frames();
        Assert.Equal(["paused", "resumed", "frame"], app.Events);
        Assert.Equal([decision, decision], answers);

        Reboot();
        Assert.Equal(decision, Device.Permissions.Request(Permission.Camera));
        // A kept answer is returned at once, without another prompt.
        Assert.Null(Phone.Sheets.Top);
        Assert.False(Device.Permissions.IsGranted(Permission.Location));
    }

    [Fact]
    public void A_prompt_ends_with_the_app_that_asked()
    {
        Device.Permissions.Request(Permission.Location);
        // The restart takes the prompt away unanswered, so nothing is stored and the app may ask
        // again.
        Phone.Restart();
        Frames();
        Assert.False(Phone.IsAppPaused);
        Assert.Equal(PermissionState.ShouldAsk, Phone.Settings.LocationPermission);
    }

    sealed class Witness : Behaviour
    {
        public List<string> Events { get; } = [];

        protected override void OnFrame() => Events.Add("frame");

        protected override void OnAppPauseChanged(bool isPaused) => Events.Add(isPaused ? "paused" : "resumed");
    }
}

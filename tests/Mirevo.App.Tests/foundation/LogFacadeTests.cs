/*
 * Checks that each logging call arrives at its level, with its context object where one is given.
 * The define has to stand before all other code here, as C# demands, and it keeps the facade's
 * conditional calls in this source.
 */
#define ENABLE_LOG

namespace Mirevo.App.Tests.Foundation;

public class LogFacadeTests : AppTest
{
    [Fact]
    public void With_its_switch_defined_each_call_reaches_the_log_at_its_level()
    {
        var box = new SceneObject("Box");

        MyDebug.Log(1);
        MyDebug.LogFormat("{0}", 2);
        MyDebug.LogFormat(box, "{0}", 3);
        MyDebug.LogWarning(1, box);
        MyDebug.LogWarningFormat("{0}", 2);
        MyDebug.LogWarningFormat(box, "{0}", 3);
        MyDebug.LogError(1);
        MyDebug.LogErrorFormat("{0}", 2);
        MyDebug.LogErrorFormat(box, "{0}", 3);
        MyDebug.LogException(new InvalidOperationException());

        // Exceptions are collected apart, so the groups below show only three levels.
        Assert.Single(App.Log.TakeExceptions());
        Assert.Equal(
            ["Info: 1, 2, 3 [Box]", "Warning: 1 [Box], 2, 3 [Box]", "Error: 1, 2, 3 [Box]"],
            App.Log.Entries.GroupBy(
                entry => entry.Level,
                (level, entries) => $"{level}: {string.Join(", ", entries.Select(entry => entry.Text))}"
            )
        );
    }
}

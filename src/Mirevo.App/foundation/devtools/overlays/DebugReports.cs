using System.Text;

namespace Mirevo.Foundation;

/// <summary>Makes the button of its object write a report to the log. Only a debug build keeps the button.</summary>
public abstract class DebugReport : Behaviour
{
    protected abstract void Report();

    protected override void OnStart()
    {
        if (AppBuild.Current.IsDebug)
            Require<Button>().Clicked.Listen(Report);
        else
            Object.Destroy();
    }
}

/// <summary>Reports a tree of objects, or the whole scene.</summary>
public sealed class DebugLogHierarchy : DebugReport
{
    public SceneObject? root { get; init; }
    public bool DontEnterInactive { get; init; }

    public void LogHierarchy()
    {
        foreach (var top in root is null ? Stage.Active.Roots.ToList() : [root])
        {
            var report = new StringBuilder();
            Describe(top, indent: "", report);
            Log.Info(report.ToString());
        }
    }

    protected override void Report() => LogHierarchy();

    void Describe(SceneObject member, string indent, StringBuilder report)
    {
        report.Append($"{indent}{member.Name} [{(member.IsActive ? 'T' : 'F')}]\n");
        if (member.Get<BaseScreen>() is { } screen)
            report.Append($"{indent} = Group : {screen.CanvasGroup?.Alpha}\n{indent} = Hidden: {screen.IsHidden}\n");

        if (DontEnterInactive && !member.IsActive)
            return;

        foreach (var child in member.Transform.Children)
            Describe(child.Object, indent + " - ", report);
    }
}

/// <summary>Reports one object and its behaviours.</summary>
public sealed class DebugObjectStatus : DebugReport
{
    public SceneObject? Target { get; init; }

    public void LogStatus()
    {
        if (!Target.Exists())
            return;

        var behaviours = string.Concat(Target.Components.OfType<Behaviour>().Select(Describe));
        Log.Info($"{Target.Name}\nActive: {Target.IsActive}\n\nComponents: \n{behaviours}");
    }

    protected override void Report() => LogStatus();

    static string Describe(Behaviour behaviour)
    {
        var playing = behaviour is VideoPlayer player ? $" Playing: {player.IsPlaying}\n" : "";
        return $" {behaviour.GetType().Name}\n Enabled: {behaviour.IsEnabled}\n{playing}\n";
    }
}

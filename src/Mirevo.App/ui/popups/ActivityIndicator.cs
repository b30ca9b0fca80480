namespace Mirevo.UI;

/// <summary>A spinner that shows while anyone holds it. Every activation needs its own deactivation.</summary>
public sealed class ActivityIndicator : Behaviour
{
    readonly List<(string Name, SceneObject Requester)> requests = [];

    public required SceneObject ActivityVisualObj { get; init; }

    /// <summary>
    /// The requester's name for each outstanding request. Requesters of one name share their entries.
    /// </summary>
    public IReadOnlyList<string> CurrentRequisitions => [.. requests.Select(request => request.Name)];

    /// <param name="requiree">The requester. Its requests end when it is destroyed.</param>
    public void Activate(Entity? requiree)
    {
        if (requiree.Exists())
            requests.Add((requiree.Object.Name, requiree.Object));
        UpdateVisibilityStatus();
    }

    public void Deactivate(Entity? requiree)
    {
        if (requiree.Exists() && !requests.Remove((requiree.Object.Name, requiree.Object)))
            requests.Remove(requests.Find(request => request.Name == requiree.Object.Name));
        UpdateVisibilityStatus();
    }

    protected override void OnFrame()
    {
        if (requests.Count > 0)
            UpdateVisibilityStatus();
    }

    void UpdateVisibilityStatus()
    {
        requests.RemoveAll(static request => !request.Requester.Exists());
        ActivityVisualObj.IsActive = requests.Count > 0;
    }
}

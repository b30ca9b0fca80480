/*
 * Keeps a toggle and its siblings in step both ways: its own change is written to each friend, and
 * a friend's change decides whether it stays on. The way back sets it silently, since a raised
 * change would run HandleValueChange and switch all friends off with the first.
 */
namespace Mirevo.UI;

/// <summary>A toggle that switches those of its siblings, and is on while they all are.</summary>
public sealed class SelectAllButton : Behaviour
{
    public Toggle myToggle
    {
        get => field ??= Require<Toggle>();
        set;
    }

    public List<Toggle> FriendToggles { get; private set; } = [];

    public void UpdateToggleList()
    {
        var known = FriendToggles;
        var siblings = Transform.Parent?.Children.Where(sibling => sibling != Transform && !sibling.IsDoomed) ?? [];
        FriendToggles = [.. siblings.Select(sibling => sibling.Get<Toggle>()).OfType<Toggle>()];
        // Only newcomers get a listener, so a repeated call doesn't subscribe the others twice.
        foreach (var toggle in FriendToggles.Except(known))
            toggle.Changed.Listen(HandleNeighborValueChange);
    }

    public void HandleValueChange(bool value) => FriendToggles.ForEach(toggle => toggle.IsOn = value);

    public void HandleNeighborValueChange(bool value)
    {
        if (value)
            CheckAll();
        else
            myToggle.SetSilently(false);
    }

    public void CheckAll()
    {
        if (FriendToggles.TrueForAll(toggle => toggle.IsOn))
            myToggle.SetSilently(true);
    }

    protected override void OnStart()
    {
        myToggle.Changed.Listen(HandleValueChange);
        UpdateToggleList();
    }
}

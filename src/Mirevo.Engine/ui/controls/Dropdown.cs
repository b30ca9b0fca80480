namespace Mirevo.Engine.UI;

/// <summary>A choice of one among some texts, made in a list that opens on a tap.</summary>
public sealed class Dropdown : Control, ITapListener
{
    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            RefreshCaption();
            if (field != previous)
                Changed.Raise(field);
        }
    }

    public Signal<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>A descendant that is active while the list is open, and the parent of the list's rows.</summary>
    public UiRect? List { get; set; }

    /// <summary>Makes the row of an option from its text and whether it is the chosen one.</summary>
    public Func<string, bool, Button>? CreateRow { get; set; }

    public bool IsOpen => List is { Object.IsActive: true };

    public void RefreshCaption() => Caption?.Text = Options.ElementAtOrDefault(Value);

    public void OnTap(Pointer pointer)
    {
        if (IsOpen)
            Close();
        else if (AcceptsInput)
            Open();
    }

    protected internal override void OnStart() => RefreshCaption();

    protected override void OnFocusChanged()
    {
        if (!IsFocused)
            Close();
    }

    void Open()
    {
        if (List is null || CreateRow is null)
            return;

        Focus.MoveTo(this);
        foreach (var (index, option) in Options.Index())
        {
            var row = CreateRow(option, index == Value);
            row.Clicked.Listen(() => Choose(index));
            row.Transform.SetParent(List, keepWorldPose: false);
        }
        List.Object.IsActive = true;
        List.Arrange();
        List.Position += Vector3.UnitY * Math.Max(-List.ScreenBounds.Y, 0);
    }

    void Choose(int index)
    {
        Focus.MoveTo(null);
        Value = index;
    }

    void Close()
    {
        if (!IsOpen)
            return;
        List!.DestroyChildren();
        List.Object.IsActive = false;
    }
}

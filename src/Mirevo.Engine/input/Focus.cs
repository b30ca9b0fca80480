namespace Mirevo.Engine.UI;

/// <summary>The one control that the user is working with. When that is a text field, it has the keyboard.</summary>
public static class Focus
{
    static readonly RunLocal<Control?> Holder = new();

    public static Control? Current => Holder.Value;

    public static void MoveTo(Control? control)
    {
        var previous = Current;
        if (previous == control)
            return;

        Holder.Value = control;
        if (previous.Exists())
            previous.SetFocused(false);

        // A listener to the old control may already have sent the focus elsewhere.
        if (Current == control)
            control?.SetFocused(true);
    }

    /// <summary>A control that was hidden or switched off takes no more keys.</summary>
    internal static void DropIfUnusable()
    {
        if (Current is { } control && !(control.Exists() && control.AcceptsInput))
            MoveTo(null);
    }

    internal static void DropUnlessAround(Graphic? pressed)
    {
        if (Current is { } control && pressed?.Transform.IsWithin(control.Transform) != true)
            MoveTo(null);
    }
}

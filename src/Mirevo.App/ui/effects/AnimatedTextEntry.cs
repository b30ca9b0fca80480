namespace Mirevo.UI;

/// <summary>Flies lines of text in, each below the last.</summary>
public sealed class AnimatedTextEntry : UiBehaviour
{
    const float FlightSeconds = 0.5f;
    const float LineOverlap = 0.95f;

    // Takes a starting point to the other side of the screen.
    static readonly Vector2 Flip = new(-1, -0.25f);

    int latestIndex = -1;
    bool started;

    public List<string> Lines { get; } = [];
    public bool useTranslationKeys { get; set; }
    public required ITemplate<Label> Template { get; init; }

    /// <summary>Where a line starts, from its place.</summary>
    public Vector2 EntryOffset { get; set; }

    /// <summary>Whether every second line comes from the other side.</summary>
    public bool flipEach { get; set; }

    public bool runAllOnStart { get; set; }
    public float lineDistanceOffset { get; set; }

    public CanvasGroup CanvasGroup => GetOrAdd<CanvasGroup>();

    public void RunAll()
    {
        if (started)
            Lines.ForEach(_ => EnterNext());
        else
            runAllOnStart = true;
    }

    public void EnterNext()
    {
        if (latestIndex + 1 >= Lines.Count)
            return;

        var index = ++latestIndex;
        var line = Template.Instantiate(Transform);
        line.Text = useTranslationKeys ? Texts.Get(Lines[index]) : Lines[index];

        var origin = Transform.Position.AsVector2();
        var start = origin + EntryOffset - Vector2.UnitY * (line.Rect.Height + lineDistanceOffset) * index;
        var end = origin - Vector2.UnitY * (line.Rect.Height * LineOverlap + lineDistanceOffset) * index;
        line.Rect.Position = new Vector3(flipEach && index % 2 == 1 ? start * Flip : start, 0);
        line.Rect.MoveTo(new Vector3(end, 0), FlightSeconds).Eased(Ease.OutQuint);
    }

    protected override void OnStart()
    {
        started = true;
        if (runAllOnStart)
            RunAll();
    }
}

namespace Mirevo.UI;

/// <summary>Keeps its rectangle as large as a group, along one axis.</summary>
public sealed class CopyUIGroupSize : UiBehaviour
{
    public required UIGroup Target { get; init; }
    public Axis axis { get; set; }
    public float paddingEnd { get; set; }

    public void Resize() => Rect.SetSize(axis, Target.currentSize + paddingEnd);

    protected override void OnStart() => Target.OnFinishRecalculate.Listen(Resize);

    protected override void OnFrame()
    {
        if (Target.IsRunning)
            Resize();
    }
}

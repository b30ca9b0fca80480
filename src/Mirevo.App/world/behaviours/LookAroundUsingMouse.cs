namespace Mirevo.World;

/// <summary>Lets a developer turn its object by moving the mouse. Shift holds it still.</summary>
public sealed class LookAroundUsingMouse : Behaviour
{
    const float AxisUnitsPerPixel = 0.1f;
    const float LowestPitch = -60;
    const float HighestPitch = 80;

    Vector2 lastPointer;

    /// <summary>Whether it looks around like a head, rather than orbiting.</summary>
    public bool modo2 { get; init; }

    /// <summary>The head's degrees a second for each unit of mouse movement.</summary>
    public float velocidadeAngulo { get; init; } = 90;

    /// <summary>The orbit's degrees for each unit of mouse movement.</summary>
    public float sensitivity { get; init; } = 1;

    /// <summary>The head's pitch.</summary>
    public float anguloCima { get; private set; }

    protected override void OnEnable() => lastPointer = Input.PointerPosition;

    protected override void OnFixedStep()
    {
        var movement = (Input.PointerPosition - lastPointer) * AxisUnitsPerPixel;
        lastPointer = Input.PointerPosition;
        if (Input.IsDown(Key.Shift))
            return;

        if (modo2)
            TurnHead(movement * velocidadeAngulo * Clock.FixedDelta);
        else
            Orbit(movement * sensitivity);
    }

    void TurnHead(Vector2 degrees)
    {
        Transform.Rotate(new Vector3(0, degrees.X, 0));
        anguloCima = Math.Clamp(anguloCima + degrees.Y, LowestPitch, HighestPitch);
        Transform.Euler = new Vector3(anguloCima, Transform.Euler.Y, 0);
    }

    void Orbit(Vector2 degrees)
    {
        Transform.Rotation = Rotations.About(-Vector3.UnitY, degrees.X) * Transform.Rotation;
        var aboutOrigin = Rotations.About(Transform.Right, degrees.Y);
        Transform.Position = Vector3.Transform(Transform.Position, aboutOrigin);
        Transform.Rotation = aboutOrigin * Transform.Rotation;
    }
}

namespace Mirevo.World;

// One finger pushes the avatar, or turns it in the studio. Two fingers twist and pinch it.
public sealed partial class ARTouchesControl
{
    const float MoveSpeedPerDistance = 0.8f;
    const float SmallestPinchPixels = 3;

    /// <summary>How far apart the fingers were when the pinch began.</summary>
    float inicioDistanciaDedos;

    /// <summary>The avatar's scale when the pinch began.</summary>
    float escalaInicial;

    /// <summary>Whether gestures are ignored, because a strip is being dragged.</summary>
    public bool isActionLocked { get; private set; }

    /// <summary>Whether a vertical drag lifts the avatar instead of sliding it along the floor.</summary>
    public bool moverPosicaoY { get; private set; }

    /// <summary>The degrees that a swipe across the whole screen turns the avatar in the studio.</summary>
    public float velocidadeRotacionaAvatar { get; init; } = 10;

    public float pinchTurnRatio { get; init; } = MathF.PI / 2;

    /// <summary>A twist of no more degrees than this in one frame turns nothing.</summary>
    public float minTurnAngle { get; init; }

    public Signal MovedAvatar { get; } = new();
    public Signal RotatedAvatar { get; } = new();
    public Signal ScaledAvatar { get; } = new();

    /// <summary>Whether a screen point belongs to the 3D view: no part of the interface lies under it.</summary>
    public bool VerificaPosicaoTela(Vector2 posicao) => !Input.IsOverUi(posicao);

    public void LockAction() => isActionLocked = true;

    public void UnlockAction() => isActionLocked = false;

    void MoveAndRotateAnchoredAvatar()
    {
        if (!quemRotar.Exists() || isActionLocked)
            return;

        switch (Input.Touches)
        {
            case [var first, var second] when !estudioLigado:
                HandleTwoFingers(first, second);
                break;
            case [{ Phase: TouchPhase.Moved } touch] when VerificaPosicaoTela(touch.Position):
                if (estudioLigado)
                    HandleAvatarRotateOnStudio(touch.Delta / Screen.Size);
                else if (cameraUsar.Exists())
                    HandleAvatarMove(touch.Delta / Screen.Size, cameraUsar.Transform);
                break;
        }
    }

    /// <param name="swipe">In screen widths and heights.</param>
    void HandleAvatarMove(Vector2 swipe, Transform camera)
    {
        var speed = MoveSpeedPerDistance * Vector3.Distance(camera.Position, Holder.Position);
        var (sideways, onwards) = (speed * swipe.X, 2 * speed * swipe.Y);
        var step = moverPosicaoY
            ? Vector3.Transform(new Vector3(sideways, onwards, 0), camera.Rotation) with
            {
                Z = 0,
            }
            : Vector3.Transform(new Vector3(sideways, 0, onwards), camera.Rotation) with
            {
                Y = 0,
            };

        MovedAvatar.Raise();
        Holder.Position += step;
    }

    void HandleAvatarRotateOnStudio(Vector2 swipe) => Turn(velocidadeRotacionaAvatar * swipe.X);

    void HandleTwoFingers(Touch first, Touch second)
    {
        var span = second.Position - first.Position;
        if (second.Phase == TouchPhase.Began)
            (inicioDistanciaDedos, escalaInicial) = (span.Length(), Holder.LocalScale.X);
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;

        var previousSpan = span - second.Delta + first.Delta;
        HandleAvatarRotate(-Rotations.Difference(Angle(span), Angle(previousSpan)));
        HandleAvatarScale(span.Length(), previousSpan.Length());
    }

    void HandleAvatarRotate(float anticlockwiseDegrees)
    {
        if (Math.Abs(anticlockwiseDegrees) > minTurnAngle)
            Turn(-anticlockwiseDegrees * pinchTurnRatio);
    }

    void HandleAvatarScale(float distance, float previousDistance)
    {
        if (inicioDistanciaDedos == 0 || Math.Abs(distance - previousDistance) <= SmallestPinchPixels)
            return;

        // Measured from the start of the gesture, so that it does not drift.
        Holder.LocalScale = new Vector3(escalaInicial * distance / inicioDistanciaDedos);
        ScaledAvatar.Raise();
    }

    void Turn(float degrees)
    {
        Holder.Rotate(new Vector3(0, degrees, 0));
        RotatedAvatar.Raise();
    }

    static float Angle(Vector2 span) => float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
}

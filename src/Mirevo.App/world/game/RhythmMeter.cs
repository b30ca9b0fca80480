namespace Mirevo.World;

/// <summary>
/// The game's bar ("compasso"). Its marker rides with the avatar and drifts back from an end at which the avatar
/// waits. A tap leaves a mark, which is judged when the next move begins. Heights are the world's.
/// </summary>
public sealed class RhythmMeter
{
    const float EndMargin = 0.05f;
    const float DriftPerSecond = 0.2f;

    /// <summary>The bar, whose pivot is at its foot.</summary>
    public Image timerImageCompasso = null!;

    /// <summary>The marker that rides up and down.</summary>
    public Image marcadorCompasso = null!;

    /// <summary>The mark of the last tap in the upper half.</summary>
    public Image marcadorClique1 = null!;

    /// <summary>The mark of the last tap in the lower half.</summary>
    public Image marcadorClique2 = null!;

    /// <summary>The canvas's scale.</summary>
    float escalaCanvas = 1;

    // The bar's lower end, upper end and length.
    float compassoMin;
    float compassoMax;
    float compassoTamanho;

    /// <summary>The marker's height on the bar, before any drift.</summary>
    float compassoPosY;

    /// <summary>How far the marker has drifted while the avatar waits.</summary>
    float atrasoCompasso;

    /// <summary>How fast it drifts.</summary>
    float fatorAtraso = 10;

    /// <summary>Whether the avatar has passed the state that makes a repetition count.</summary>
    bool passouEstadoContar;

    // Whether a point has been counted at the top, and at the bottom.
    bool contouPontoCima;
    bool contouPontoBaixo;

    /// <summary>The completed repetitions.</summary>
    public int contadorReal { get; private set; }

    /// <summary>The seconds that the avatar has waited at the top or the bottom.</summary>
    public float atrasoTempo { get; private set; }

    /// <summary>The last distance judged at the top.</summary>
    public float distCliqueCima { get; private set; }

    /// <summary>The last distance judged at the bottom.</summary>
    public float distCliqueBaixo { get; private set; }

    UiRect Bar => timerImageCompasso.Rect;
    float Half => compassoTamanho / 2;

    public void Measure(float screenScale)
    {
        escalaCanvas = screenScale;
        compassoTamanho = Bar.Height * escalaCanvas;
        compassoMin = Bar.Position.Y + EndMargin * compassoTamanho;
        compassoMax = Bar.Position.Y + (1 - EndMargin) * compassoTamanho;
        fatorAtraso = DriftPerSecond * compassoTamanho;
        compassoPosY = OffsetAt(1);
    }

    /// <summary>Puts the marker at the top. The marks are hidden, and stay where they were.</summary>
    public void Restart()
    {
        contouPontoCima = contouPontoBaixo = passouEstadoContar = false;
        contadorReal = 0;
        MoveTo(OffsetAt(1));
        PlaceMarker();
        marcadorClique1.IsEnabled = marcadorClique2.IsEnabled = false;
    }

    /// <summary>Keeps the marker in step with the avatar's animator.</summary>
    /// <returns>In the first frame of a move, how far the mark lies from the end that the move leaves.</returns>
    public float? Follow(string? state, float progress, float seconds)
    {
        float? distance = null;
        switch (state)
        {
            case PushUpController.GoingUp:
                passouEstadoContar = true;
                MoveTo(Math.Max(compassoPosY, OffsetAt(progress)));
                distance = JudgeLowerMark();
                break;
            case PushUpController.GoingDown:
                MoveTo(Math.Min(compassoPosY, OffsetAt(1 - progress)));
                distance = JudgeUpperMark();
                break;
            case PushUpController.Top:
                Hold(seconds, Math.Clamp(atrasoCompasso - fatorAtraso * seconds, -Half, 0));
                CountRepetition();
                break;
            case PushUpController.Bottom:
                Hold(seconds, Math.Clamp(atrasoCompasso + fatorAtraso * seconds, 0, Half));
                break;
        }
        PlaceMarker();
        return distance;
    }

    public void MarkTap()
    {
        var position = marcadorCompasso.Rect.Position;
        var mark = position.Y > compassoMin + Half ? marcadorClique1 : marcadorClique2;
        (mark.Rect.Position, mark.IsEnabled) = (position, true);
    }

    public void KeepMarkersOnBar()
    {
        KeepOnBar(marcadorCompasso);
        KeepOnBar(marcadorClique1);
        KeepOnBar(marcadorClique2);
    }

    public int PointsFor(float distance) =>
        (distance / Half) switch
        {
            < 0.1f => 10,
            < 0.2f => 7,
            < 0.3f => 5,
            < 0.4f => 3,
            _ => -1,
        };

    float OffsetAt(float share) => Bar.Bounds.Y + compassoTamanho * share;

    void MoveTo(float offset) => (compassoPosY, atrasoCompasso, atrasoTempo) = (offset, 0, 0);

    void Hold(float seconds, float drift) => (atrasoTempo, atrasoCompasso) = (atrasoTempo + seconds, drift);

    void CountRepetition()
    {
        if (passouEstadoContar)
            contadorReal++;
        passouEstadoContar = false;
    }

    float? JudgeLowerMark()
    {
        if (contouPontoBaixo)
            return null;

        (contouPontoBaixo, contouPontoCima) = (true, false);
        return distCliqueBaixo = marcadorClique2.Rect.Position.Y - compassoMin;
    }

    float? JudgeUpperMark()
    {
        if (contouPontoCima)
            return null;

        (contouPontoCima, contouPontoBaixo) = (true, false);
        return distCliqueCima = compassoMax - marcadorClique1.Rect.Position.Y;
    }

    void PlaceMarker() =>
        marcadorCompasso.Rect.Position = Bar.Position + Vector3.UnitY * (compassoPosY + atrasoCompasso);

    void KeepOnBar(Image marker)
    {
        var position = marker.Rect.Position;
        marker.Rect.Position = position with { Y = Math.Clamp(position.Y, compassoMin, compassoMax) };
    }
}

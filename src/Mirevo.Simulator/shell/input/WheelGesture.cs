namespace Mirevo.Simulator;

/// <summary>Two fingers about a pivot, which glide apart or around as the wheel turns and lift when it rests.</summary>
sealed class WheelGesture(Vector2 pivot, float startRadius)
{
    const float GrowthPerNotch = 1.1f;
    const float DegreesPerNotch = 10;
    const float SmallestRadius = 40;
    const float LargestRadius = 500;
    const float SecondsToLift = 0.35f;

    // A glide covers a share of the way each frame, but never so little that an app would take it for a tremor.
    const float ShareOfTheWay = 0.25f;
    const float LeastRadiusStep = 2;
    const float LeastAngleStep = 1;

    (float Radius, float Angle) now = (startRadius, 0);
    (float Radius, float Angle) goal = (startRadius, 0);
    float secondsAtRest;
    bool hasLanded;

    public bool IsOver => secondsAtRest >= SecondsToLift;

    public Vector2[] Fingers
    {
        get
        {
            var (sine, cosine) = float.SinCos(float.DegreesToRadians(now.Angle));
            var arm = new Vector2(cosine, sine) * now.Radius;
            return [pivot - arm, pivot + arm];
        }
    }

    public void Turn(float notches, bool twists)
    {
        if (twists)
            goal.Angle += notches * DegreesPerNotch;
        else
            goal.Radius = Math.Clamp(goal.Radius * MathF.Pow(GrowthPerNotch, notches), SmallestRadius, LargestRadius);
    }

    /// <returns>Whether the fingers moved.</returns>
    public bool Advance(float seconds)
    {
        var before = now;
        if (hasLanded)
            now = (Approach(now.Radius, goal.Radius, LeastRadiusStep), Approach(now.Angle, goal.Angle, LeastAngleStep));

        hasLanded = true;
        secondsAtRest = now == before ? secondsAtRest + seconds : 0;
        return now != before;
    }

    static float Approach(float value, float goal, float leastStep)
    {
        var way = Math.Abs(goal - value);
        var step = Math.Max(way * ShareOfTheWay, leastStep);
        return way < step + leastStep ? goal : value + MathF.CopySign(step, goal - value);
    }
}

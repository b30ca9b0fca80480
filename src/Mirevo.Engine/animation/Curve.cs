namespace Mirevo.Engine.Animation;

/// <summary>What a curve of a clip moves.</summary>
public enum Channel
{
    Position,
    Rotation,
    Scale,

    /// <summary>The weight of a blend shape, from 0 to 100, in X.</summary>
    BlendShape,
}

/// <summary>
/// Keyed values of one channel. <paramref name="Target"/> names an object under the animator ("" is the animator's
/// own), or a blend shape, which moves on every mesh there that has it.
/// </summary>
public sealed record Curve(string Target, Channel Channel, float[] Times, Vector4[] Values)
{
    public static Curve Position(string target, params (float Time, Vector3 Value)[] keys) =>
        From(target, Channel.Position, keys, value => value.AsVector4());

    public static Curve Rotation(string target, params (float Time, Quaternion Value)[] keys) =>
        From(target, Channel.Rotation, keys, value => value.AsVector4());

    public static Curve Scale(string target, params (float Time, Vector3 Value)[] keys) =>
        From(target, Channel.Scale, keys, value => value.AsVector4());

    public static Curve BlendShape(string shape, params (float Time, float Weight)[] keys) =>
        From(shape, Channel.BlendShape, keys, weight => new Vector4(weight, 0, 0, 0));

    /// <summary>The value at a time in seconds; before the first key and after the last it holds still.</summary>
    public Vector4 At(float time)
    {
        var found = Array.BinarySearch(Times, time);
        if (found >= 0)
            return Values[found];

        var next = ~found;
        if (next == 0 || next == Times.Length)
            return Values[Math.Max(next - 1, 0)];

        var progress = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        return Blend(Channel, Values[next - 1], Values[next], progress);
    }

    internal static Vector4 Blend(Channel channel, Vector4 from, Vector4 to, float amount)
    {
        // Rounding must not stir a value that stands still: the renderer would draw it again.
        if (from == to)
            return from;

        return channel == Channel.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4()
            : Vector4.Lerp(from, to, amount);
    }

    static Curve From<T>(string target, Channel channel, (float Time, T Value)[] keys, Func<T, Vector4> widen) =>
        new(target, channel, [.. keys.Select(key => key.Time)], [.. keys.Select(key => widen(key.Value))]);
}

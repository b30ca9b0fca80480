namespace Mirevo.Art.Motion;

/// <summary>A mix of expressions, each with its weight.</summary>
sealed class Mood(params (Expression Expression, float Weight)[] mix)
    : Dictionary<Expression, float>(mix.ToDictionary());

/// <summary>Moods at moments, eased from each to the next.</summary>
sealed record FaceClip(bool Loops, params (float Time, Mood Mood)[] Keys) : Clip(Keys[^1].Time, Loops)
{
    /// <summary>Whether the clip is only a blink, laid under whatever else the face does.</summary>
    public bool IsBlink => Keys.All(key => key.Mood.Keys.All(expression => expression == Expression.Blink));

    /// <summary>A face that closes its own eyes holds the blink off; any other leaves it to the layer below.</summary>
    public IEnumerable<Expression> Driven
    {
        get
        {
            bool closesEyes = Keys.Any(key =>
                key.Mood.ContainsKey(Expression.Joy) || key.Mood.ContainsKey(Expression.Wink)
            );
            return IsBlink
                ? [Expression.Blink]
                : Enum.GetValues<Expression>().Where(e => e != Expression.Blink || closesEyes);
        }
    }

    /// <summary>A loop through the moods, each held for its seconds and followed by a quick change.</summary>
    public static FaceClip Loop(params (float Seconds, Mood Mood)[] moods)
    {
        const float Change = .22f;
        var keys = new List<(float, Mood)>();
        float time = 0;
        foreach (var (seconds, mood) in moods)
        {
            keys.AddRange((time, mood), (time + seconds, mood));
            time += seconds + Change;
        }
        return new(true, [.. keys, (time, moods[0].Mood)]);
    }

    public float Weight(Expression expression, float time)
    {
        int next = Math.Clamp(Array.FindLastIndex(Keys, key => key.Time <= time) + 1, 1, Keys.Length - 1);
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Mix(
            from.Mood.GetValueOrDefault(expression),
            to.Mood.GetValueOrDefault(expression),
            Step(from.Time, to.Time, time)
        );
    }
}

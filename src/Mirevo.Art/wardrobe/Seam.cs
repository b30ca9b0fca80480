namespace Mirevo.Art.Wardrobe;

/// <summary>Sweeps the band of an opening round the raw edge of the cloth: a cuff, a hem, a neckband.</summary>
sealed class Seam(Field cloth, Field wearer, Opening opening)
{
    const float RibsPerMetre = 70;

    /// <summary>Any lower, and the cloth would show through the band between its sections.</summary>
    const float LeastRaise = .002f;
    const float DeepestTurnIn = .07f;

    /// <summary>The bands of all the openings that have been cut in a shell.</summary>
    public static Mesh RoundEveryRim(Mesh shell, Field cloth, Field wearer, Opening[] openings)
    {
        var bands = new Mesh();
        foreach (var rim in shell.Rims().Where(rim => rim.Length > 6))
            bands.Add(
                new Seam(cloth, wearer, openings.MinBy(opening => rim.Sum(p => Abs(opening.Beyond(p))))!).Along(rim)
            );
        return bands;
    }

    Mesh Along(Vector3[] rim)
    {
        float length = Edges(rim).Sum(edge => Vector3.Distance(edge.From, edge.To));
        int steps = Math.Max((int)(length / opening.Spacing), 16);
        Vertex[][] sections = [.. Resample(rim, length / steps).Take(steps).Select(Section)];
        float ribs = opening.Ribbed ? Round(length * RibsPerMetre) : 0;
        return new Mesh().Grid(
            opening.Ink,
            steps,
            sections[0].Length - 1,
            (step, row) => sections[step % steps][row] with { Grain = Tau * ribs * step / steps }
        );
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector3[] rim) =>
        rim.Select((p, i) => (p, rim[(i + 1) % rim.Length]));

    static IEnumerable<Vector3> Resample(Vector3[] rim, float spacing)
    {
        float next = 0;
        foreach (var (from, to) in Edges(rim))
        {
            float length = Vector3.Distance(from, to);
            for (; next < length; next += spacing)
                yield return Vector3.Lerp(from, to, next / length);
            next -= length;
        }
    }

    /// <summary>Rises from the cloth, runs out to the edge, rolls over it and turns in to the wearer.</summary>
    Vertex[] Section(Vector3 onRim)
    {
        var edge = OnCloth(onRim);
        var outward = Across(opening.Beyond.Gradient(edge.Position, .006f), edge.Normal);
        var inner = OnCloth(edge.Position - outward * opening.Width);
        float raise = Max(opening.Raise, LeastRaise);
        var lip = edge.Position + outward * (.002f + raise * .5f);
        var turnedIn =
            lip - wearer.NormalAt(lip) * Math.Clamp(wearer(lip) + .003f, .004f, DeepestTurnIn) - outward * .004f;
        return
        [
            new Vertex(
                inner.Position - outward * raise * .5f - inner.Normal * .002f,
                Unit(inner.Normal - outward)
            ).Shaded(.7f),
            new(inner.Position + inner.Normal * raise, Unit(inner.Normal - outward * .25f)),
            new(edge.Position + edge.Normal * raise, Unit(edge.Normal + outward * .35f)),
            new(lip - edge.Normal * .002f, outward),
            new Vertex(turnedIn, outward).Shaded(.3f),
        ];
    }

    Vertex OnCloth(Vector3 near)
    {
        var p = cloth.Project(near);
        return new(p, cloth.NormalAt(p, .006f));
    }
}

/*
 * Finds where an inner mesh comes through an outer one once a figure deforms both. The constructor
 * does the slow part once, at rest: FindCover looks for the outer triangle over each chosen vertex
 * and stores it in covered. Pokes can then be called for any number of figures, and only compares
 * the stored pairs. Both meshes must keep their vertex order, as the pairs hold indices.
 */
namespace Mirevo.Art.Tests.Wardrobe;

/// <summary>Pairs each vertex of an inner mesh with the point of an outer one that lies over it at rest.</summary>
sealed class Layers
{
    /// <summary>
    /// A vertex that already sticks out at rest is still paired if it does so by less than this, so
    /// that Pokes can report it.
    /// </summary>
    const float DeepestPoke = .012f;
    const float LoosestFit = .05f;

    readonly Mesh inner;
    readonly Mesh outer;
    /// <summary>
    /// Shares are the weights of the cover's three corners, which add up to 1 and mark the point
    /// over the vertex.
    /// </summary>
    readonly List<(int Vertex, Triangle Cover, Vector3 Shares)> covered = [];

    public Layers(Mesh inner, Mesh outer, Func<Vector3, bool> where)
    {
        (this.inner, this.outer) = (inner, outer);
        var centres = outer.Triangles.Select(outer.Centroid).ToArray();
        foreach (
            int vertex in inner
                .Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
                .Distinct()
                .Where(i => where(inner.Vertices[i].Position))
        )
            FindCover(vertex, centres);
    }

    public int CoveredCount => covered.Count;

    /// <summary>Where, on the figure at rest, the inner mesh shows through the outer one on this figure.</summary>
    public IEnumerable<Vector3> Pokes(Figure figure)
    {
        var (under, over) = (figure.Deform(inner), figure.Deform(outer));
        foreach (var (vertex, (a, b, c, _), shares) in covered)
        {
            // The same weights on the moved corners give the point that lay over the vertex at
            // rest, wherever the triangle has gone.
            var cover = over[a].Position * shares.X + over[b].Position * shares.Y + over[c].Position * shares.Z;
            var normal = Unit(over[a].Normal + over[b].Normal + over[c].Normal);
            if (Vector3.Dot(under[vertex].Position - cover, normal) > .001f)
                yield return inner.Vertices[vertex].Position;
        }
    }

    /// <summary>Finds the outermost triangle along the vertex's normal that faces the same way.</summary>
    void FindCover(int vertex, Vector3[] centres)
    {
        var (origin, normal) = inner.Vertices[vertex];
        (float Distance, Triangle? Triangle, Vector3 Shares) best = (-DeepestPoke, null, default);
        for (int i = 0; i < centres.Length; i++)
        {
            // Skips triangles whose centre is more than about 7.7 cm away, the square root of
            // .006, before the costlier work below.
            if (Vector3.DistanceSquared(centres[i], origin) > .006f)
                continue;
            var triangle = outer.Triangles[i];
            var (a, b, c) = (
                outer.Vertices[triangle.A].Position - origin,
                outer.Vertices[triangle.B].Position - origin,
                outer.Vertices[triangle.C].Position - origin
            );
            // Twice the signed areas, seen along the normal, of the triangles that the vertex
            // forms with each side. All three are positive only when the line along the normal
            // passes inside a triangle that faces the same way.
            var areas = V(
                Vector3.Dot(Vector3.Cross(b, c), normal),
                Vector3.Dot(Vector3.Cross(c, a), normal),
                Vector3.Dot(Vector3.Cross(a, b), normal)
            );
            if (
                Min(areas.X, Min(areas.Y, areas.Z)) <= 0
                || Vector3.Dot(outer.Vertices[triangle.A].Normal, normal) < .8f
            )
                continue;
            // Areas of 1, 1 and 2 become weights of .25, .25 and .5.
            var shares = areas / Vector3.Sum(areas);
            float distance = Vector3.Dot(a * shares.X + b * shares.Y + c * shares.Z, normal);
            // The farthest triangle below LoosestFit wins: of covers at .01, .03 and .06, the one
            // at .03 is kept.
            if (distance > best.Distance && distance < LoosestFit)
                best = (distance, triangle, shares);
        }
        if (best.Triangle is { } cover)
            covered.Add((vertex, cover, best.Shares));
    }
}

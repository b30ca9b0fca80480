/*
 * Simplifies a net in place by repeatedly merging one end of an edge into the other. Each point
 * carries a quadric, the weighted sum of squared distances to the planes it stands for, and that
 * prices its edges in a queue, cheapest first. Reduce takes edges until the budget is met or the
 * queue is empty, passing over outdated ones and those that would fold or pinch the surface.
 * Points never move, and dropped ones stay in the net's list without faces.
 */
namespace Mirevo.Art.Sculpting;

/// <summary>Collapses the edges that change a surface least, until it fits a triangle budget.</summary>
sealed class Decimator
{
    /// <summary>A penalty on long edges, which keeps triangles even enough to bend and shade well.</summary>
    const double Evenness = .0012;
    const int QuadricSize = 10;
    const int Removed = -1;

    readonly List<Vector3> points;
    readonly double[] quadrics;
    /// <summary>
    /// Holds the same arrays as the net's faces, so an edit shows in both. Removed faces may linger
    /// here, which is why readers test for them.
    /// </summary>
    readonly List<int[]>[] facesAround;
    readonly float[] importance;
    readonly int[] versions;
    readonly PriorityQueue<(int Keep, int Drop, int Stamp), double> queue = new();

    Decimator(Net net, Field detail)
    {
        points = net.Points;
        quadrics = new double[points.Count * QuadricSize];
        facesAround = [.. points.Select(_ => new List<int[]>(8))];
        importance = [.. points.Select(p => detail(p))];
        versions = new int[points.Count];
        // All faces must be registered before the second pass, since IsOpen searches them for a
        // neighbour.
        net.Faces.ForEach(AddFace);
        net.Faces.ForEach(PinOpenEdges);
        foreach (var face in net.Faces)
            for (int k = 0; k < 3; k++)
                if (face[k] < face[(k + 1) % 3] || IsOpen(face[k], face[(k + 1) % 3]))
                    Offer(face[k], face[(k + 1) % 3]);
    }

    /// <param name="detail">How much an error matters at each place.</param>
    public static void Reduce(Net net, int budget, Field detail)
    {
        var decimator = new Decimator(net, detail);
        int alive = net.Faces.Count;
        while (alive > budget && decimator.queue.TryDequeue(out var edge, out _))
        {
            // Versions only grow, so an equal sum proves that neither end has taken part in a
            // collapse since the offer.
            bool current = edge.Stamp == decimator.versions[edge.Keep] + decimator.versions[edge.Drop];
            if (current && !decimator.Folds(edge.Keep, edge.Drop) && !decimator.Pinches(edge.Keep, edge.Drop))
                alive -= decimator.Collapse(edge.Keep, edge.Drop);
        }
        net.Faces.RemoveAll(face => face[0] == Removed);
    }

    Span<double> Quadric(int point) => quadrics.AsSpan(point * QuadricSize, QuadricSize);

    Vector3 AreaVector(int[] face) =>
        Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]);

    bool IsOpen(int from, int to) => !facesAround[to].Exists(face => After(face, to) == from);

    void AddFace(int[] face)
    {
        var area = AreaVector(face);
        foreach (int point in face)
        {
            facesAround[point].Add(face);
            // The cross product is twice the area, so each corner gets a third of the face's area
            // as weight.
            AddPlane(point, Unit(area), area.Length() / 6);
        }
    }

    /// <summary>A wall along each open edge keeps the outline of a sheet from shrinking.</summary>
    void PinOpenEdges(int[] face)
    {
        foreach (int from in face)
        {
            int to = After(face, from);
            if (!IsOpen(from, to))
                continue;
            var edge = points[to] - points[from];
            var wall = Unit(Vector3.Cross(edge, AreaVector(face)));
            AddPlane(from, wall, edge.LengthSquared());
            AddPlane(to, wall, edge.LengthSquared());
        }
    }

    void AddPlane(int point, Vector3 normal, double weight)
    {
        ReadOnlySpan<double> plane = [normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, points[point])];
        var quadric = Quadric(point);
        // Stores the upper half of a symmetric 4 by 4 matrix. Doubling the mixed terms here lets
        // Error add each one once.
        for (int i = 0, k = 0; i < 4; i++)
        for (int j = i; j < 4; j++)
            quadric[k++] += plane[i] * plane[j] * weight * (i == j ? 1 : 2);
    }

    double Error(int point, Vector3 p)
    {
        var q = Quadric(point);
        return p.X * (q[0] * p.X + q[1] * p.Y + q[2] * p.Z + q[3])
            + p.Y * (q[4] * p.Y + q[5] * p.Z + q[6])
            + p.Z * (q[7] * p.Z + q[8])
            + q[9];
    }

    void Offer(int a, int b)
    {
        double keepingA = Error(a, points[a]) + Error(b, points[a]);
        double keepingB = Error(a, points[b]) + Error(b, points[b]);
        double lengthSquared = (points[a] - points[b]).LengthSquared();
        // Area times squared distance is a length to the fourth power, so the penalty is raised to
        // match: an edge of .1 adds 1.2e-7.
        double cost = Math.Min(keepingA, keepingB) + Evenness * lengthSquared * lengthSquared;
        int stamp = versions[a] + versions[b];
        queue.Enqueue(keepingA < keepingB ? (a, b, stamp) : (b, a, stamp), cost * Max(importance[a], importance[b]));
    }

    bool Folds(int keep, int drop)
    {
        foreach (var face in facesAround[drop])
        {
            // Faces holding both ends will vanish, so only those that survive the move are tested.
            if (face[0] == Removed || face.Contains(keep))
                continue;
            int k = Array.IndexOf(face, drop);
            var (b, c) = (points[face[(k + 1) % 3]], points[face[(k + 2) % 3]]);
            var before = Unit(Vector3.Cross(b - points[drop], c - b));
            var after = Unit(Vector3.Cross(b - points[keep], c - b));
            // Refuses a turn of more than about 70 degrees, and also a face flattened to nothing,
            // whose normal is zero.
            if (Vector3.Dot(before, after) < .35f)
                return true;
        }
        return false;
    }

    /// <summary>An edge whose ends share more than two neighbours cannot collapse without tearing the surface.</summary>
    bool Pinches(int keep, int drop)
    {
        int shared = 0;
        foreach (var mine in facesAround[keep])
        foreach (var theirs in facesAround[drop])
            if (mine[0] != Removed && theirs[0] != Removed && After(mine, keep) == After(theirs, drop))
                shared++;
        return shared > 2;
    }

    static int After(int[] face, int point) => face[(Array.IndexOf(face, point) + 1) % 3];

    /// <returns>How many faces went.</returns>
    int Collapse(int keep, int drop)
    {
        int removed = 0;
        foreach (var face in facesAround[drop])
        {
            if (face[0] == Removed)
                continue;
            if (face.Contains(keep))
            {
                // Marking the shared array removes the face from every list at once; Reduce sweeps
                // the net at the end.
                face[0] = Removed;
                removed++;
                continue;
            }
            face[Array.IndexOf(face, drop)] = keep;
            facesAround[keep].Add(face);
        }
        facesAround[keep].RemoveAll(face => face[0] == Removed);
        for (int k = 0; k < QuadricSize; k++)
            Quadric(keep)[k] += Quadric(drop)[k];
        // Must precede the offers below, which stamp themselves with the new versions; older
        // entries for both points thereby expire.
        versions[keep]++;
        versions[drop]++;
        foreach (var face in facesAround[keep])
            Offer(keep, After(face, keep));
        return removed;
    }
}

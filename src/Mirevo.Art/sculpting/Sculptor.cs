namespace Mirevo.Art.Sculpting;

/// <summary>Turns a field into triangles: a fine net, reduced to a budget and then evened out.</summary>
static class Sculptor
{
    /// <param name="detail">How much an error matters at each place; the same everywhere when omitted.</param>
    public static Mesh Sculpt(
        this Mesh mesh,
        Ink ink,
        Field field,
        Bounds bounds,
        float cell,
        int budget,
        Field? detail = null
    )
    {
        var net = SurfaceNet.Of(field, bounds, cell);
        Decimator.Reduce(net, budget, detail ?? (_ => 1));
        for (int pass = 0; pass < 4; pass++)
        {
            FlipEdges(net, field);
            Relax(net, field);
        }

        var vertexOfPoint = new Dictionary<int, int>();
        int Emit(int point)
        {
            if (vertexOfPoint.TryAdd(point, mesh.Vertices.Count))
                mesh.Vertices.Add(new(net.Points[point], field.NormalAt(net.Points[point], cell * .9f)));
            return vertexOfPoint[point];
        }
        foreach (var face in net.Faces)
            mesh.Triangles.Add(new(Emit(face[0]), Emit(face[1]), Emit(face[2]), ink));
        return mesh;
    }

    /// <summary>Turns edges so that they run along folds instead of across them.</summary>
    static void FlipEdges(Net net, Field field)
    {
        var points = net.Points;
        var faceOfEdge = new Dictionary<(int, int), int[]>();
        void Register(int[] f) => faceOfEdge[(f[0], f[1])] = faceOfEdge[(f[1], f[2])] = faceOfEdge[(f[2], f[0])] = f;
        float Cost(int a, int b) => Abs(field((points[a] + points[b]) / 2)) + .012f * (points[a] - points[b]).Length();
        Vector3 Normal(int a, int b, int c) => Unit(Vector3.Cross(points[b] - points[a], points[c] - points[a]));

        // A sliver turns inside out when a joint bends it, and shows as a crack.
        bool IsSliver(int a, int b, int apex) =>
            Vector3.Dot(Unit(points[a] - points[apex]), Unit(points[b] - points[apex])) < -.85f;

        // The edge from a to b, between the apexes c and d, would become the edge from c to d.
        bool Improves(int a, int b, int c, int d) =>
            IsSliver(a, b, c) || (Cost(c, d) < .9f * Cost(a, b) && !IsSliver(c, d, a) && !IsSliver(c, d, b));
        bool CanFlip(int a, int b, int c, int d) =>
            c != d && !faceOfEdge.ContainsKey((c, d)) && Vector3.Dot(Normal(a, d, c), Normal(d, b, c)) >= .6f;

        net.Faces.ForEach(Register);
        foreach (var face in net.Faces)
            for (int k = 0; k < 3; k++)
            {
                var (a, b, c) = (face[k], face[(k + 1) % 3], face[(k + 2) % 3]);
                if (!faceOfEdge.TryGetValue((b, a), out var other) || !other.Contains(a) || !other.Contains(b))
                    continue;
                int d = other.Sum() - a - b;
                if (!Improves(a, b, c, d) || !CanFlip(a, b, c, d))
                    continue;

                faceOfEdge.Remove((a, b));
                faceOfEdge.Remove((b, a));
                (face[0], face[1], face[2]) = (a, d, c);
                (other[0], other[1], other[2]) = (d, b, c);
                Register(face);
                Register(other);
            }
    }

    /// <summary>Slides each point a little towards the middle of its neighbours and back onto the surface.</summary>
    static void Relax(Net net, Field field)
    {
        var sums = new Vector4[net.Points.Count];
        foreach (var face in net.Faces)
            for (int k = 0; k < 3; k++)
                sums[face[k]] += new Vector4(net.Points[face[(k + 1) % 3]], 1);
        for (int i = 0; i < sums.Length; i++)
            if (sums[i].W > 0)
                net.Points[i] = field.Project(Vector3.Lerp(net.Points[i], sums[i].AsVector3() / sums[i].W, .2f));
    }
}

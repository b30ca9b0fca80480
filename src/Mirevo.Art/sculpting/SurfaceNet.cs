/*
 * Turns a field into a triangle mesh. Of fills a grid with samples block by block, then visits the
 * cells in rising order; MeshCell puts a point in each cell with corners of both signs, and
 * AddQuads joins it to cells visited before. Sampling has to finish first, because a cell can read
 * samples from neighbouring blocks. The grid holds the state of one run, and the caller gets only
 * its net.
 */
namespace Mirevo.Art.Sculpting;

/// <summary>A surface being worked on: shared points, and faces of three point indices.</summary>
sealed record Net(List<Vector3> Points, List<int[]> Faces);

/// <summary>Samples a field on a grid and puts one point in every cell that the surface passes through.</summary>
sealed class SurfaceNet
{
    const int Block = 4;

    readonly Field field;
    readonly Vector3 origin;
    readonly float cell;
    readonly int width;
    readonly int height;
    readonly int depth;
    readonly int[] strides;
    readonly int[] corners;
    readonly float[] values;
    readonly Dictionary<int, int> pointOfCell = [];
    readonly Net net = new([], []);

    SurfaceNet(Field field, Bounds bounds, float cell)
    {
        // Counts samples in whole blocks, with one block more when the length already fills them:
        // 10 cells give 12 samples, 12 cells give 16.
        int Count(float length) => ((int)(length / cell) / Block + 1) * Block;
        this.field = field;
        this.cell = cell;
        origin = bounds.Min;
        (width, height, depth) = (Count(bounds.Size.X), Count(bounds.Size.Y), Count(bounds.Size.Z));
        strides = [1, width, width * height];
        // Bits 0, 1 and 2 of a corner number step along x, y and z, as in Corner. Index reads
        // width and height, so both must be set by now.
        corners = [.. Enumerable.Range(0, 8).Select(c => Index(c & 1, (c >> 1) & 1, c >> 2))];
        values = new float[width * height * depth];
    }

    public static Net Of(Field field, Bounds bounds, float cell)
    {
        var grid = new SurfaceNet(field, bounds, cell);
        for (int z = 0; z < grid.depth; z += Block)
        for (int y = 0; y < grid.height; y += Block)
        for (int x = 0; x < grid.width; x += Block)
            grid.SampleBlock(x, y, z);

        for (int z = 0; z < grid.depth - 1; z++)
        for (int y = 0; y < grid.height - 1; y++)
        for (int x = 0; x < grid.width - 1; x++)
            grid.MeshCell(x, y, z);
        return grid.net;
    }

    int Index(int x, int y, int z) => x + width * (y + height * z);

    static Vector3 Corner(int corner) => V(corner & 1, (corner >> 1) & 1, corner >> 2);

    void SampleBlock(int left, int bottom, int back)
    {
        // One sample stands for a whole block that is far from the surface.
        float centre = field(origin + V(left + 1.5f, bottom + 1.5f, back + 1.5f) * cell);
        // The farthest sample lies about 2.6 cells from the centre, so its sign can differ only if
        // the field changes more than twice as fast as distance.
        bool far = Abs(centre) > cell * 6;
        for (int z = back; z < back + Block; z++)
        for (int y = bottom; y < bottom + Block; y++)
        for (int x = left; x < left + Block; x++)
            values[Index(x, y, z)] = far ? centre : field(origin + V(x, y, z) * cell);
    }

    void MeshCell(int x, int y, int z)
    {
        int at = Index(x, y, z);
        int inside = 0;
        foreach (int corner in corners)
            inside += values[at + corner] < 0 ? 1 : 0;
        if (inside is 0 or 8)
            return;

        // Recorded before AddQuads looks it up. The neighbours one step back were met earlier in
        // the loops; cells at x, y or z 0 lack them.
        pointOfCell[at] = net.Points.Count;
        net.Points.Add(Settle(origin + (V(x, y, z) + MeanCrossing(at)) * cell));
        if (x > 0 && y > 0 && z > 0)
            AddQuads(at);
    }

    Vector3 MeanCrossing(int at)
    {
        var sum = Vector4.Zero;
        for (int corner = 0; corner < 8; corner++)
        for (int bit = 1; bit < 8; bit *= 2)
        {
            float a = values[at + corners[corner]];
            float b = values[at + corners[corner | bit]];
            // A corner that already has the bit is compared with itself and skipped, so each edge
            // counts once. Values -1 and 3 cross a quarter of the way along. W counts the
            // crossings, at least one in a mixed cell.
            if (a < 0 != b < 0)
                sum += new Vector4(Vector3.Lerp(Corner(corner), Corner(corner | bit), a / (a - b)), 1);
        }
        return sum.AsVector3() / sum.W;
    }

    Vector3 Settle(Vector3 p)
    {
        var gradient = field.Gradient(p, cell * .1f);
        // A Newton step towards zero. The floor of .05 limits it where the field is flat, and a
        // step of half a cell or more is refused.
        var step = gradient * field(p) / Max(gradient.LengthSquared(), .05f);
        return step.Length() < cell * .5f ? p - step : p;
    }

    void AddQuads(int at)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (values[at] < 0 == values[at + strides[axis]] < 0)
                continue;
            var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // Four cells share this edge, and each has a point because the edge crosses the
            // surface. Swapping u and v reverses the winding when the edge starts outside.
            if (values[at] >= 0)
                (u, v) = (v, u);
            net.Faces.Add([pointOfCell[at], pointOfCell[at - u], pointOfCell[at - u - v]]);
            net.Faces.Add([pointOfCell[at], pointOfCell[at - u - v], pointOfCell[at - v]]);
        }
    }
}

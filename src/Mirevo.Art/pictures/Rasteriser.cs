/*
 * Turns a figure into a picture in two stages. Draw moves each model's vertices into the camera's
 * view, projects them and records, in one buffer shared by all models, which facet lies nearest at
 * each sample. Colour comes later: the returned Picture holds Resolve as its pixel function, so
 * facets are shaded when a pixel is asked for, and again if it is asked for twice. The rasteriser
 * and its facets therefore live as long as the picture.
 */
namespace Mirevo.Art.Pictures;

/// <summary>Draws figures without a graphics card, so that icons and portraits can be made by any build.</summary>
sealed class Rasteriser
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Samples = 3;

    readonly int width;
    readonly int height;
    readonly Camera camera;
    readonly List<Facet> facets = [];

    /// <summary>The nearest facet at each sample, counted from 1, and its nearness.</summary>
    readonly (int Facet, float Nearness)[] visible;

    Rasteriser(Camera camera, int width, int height)
    {
        this.camera = camera;
        this.width = width * Samples;
        this.height = height * Samples;
        visible = new (int, float)[this.width * this.height];
    }

    public static Picture Draw(Figure figure, Camera camera, int width, int height)
    {
        var rasteriser = new Rasteriser(camera, width, height);
        foreach (var model in figure.Models)
            rasteriser.Add(model, figure.Deform(model.Mesh));
        return new(width, height, rasteriser.Resolve);
    }

    /// <summary>
    /// Overwrites the vertices it is given with view-space ones, and the facets go on reading that
    /// array when they are shaded.
    /// </summary>
    void Add(Model model, Vertex[] vertices)
    {
        // The conjugate undoes the camera's turn, and subtracting the eye puts it at the origin
        // looking down negative Z, so depth is -Z.
        var toView = Quaternion.Conjugate(camera.Turn);
        var eye = V(0, 0, Camera.Distance);
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with
            {
                Position = (vertices[i].Position - camera.Target).Turned(toView) - eye,
                Normal = vertices[i].Normal.Turned(toView),
            };

        Vector3[] onScreen = [.. vertices.Select(v => Project(v.Position))];
        foreach (var triangle in model.Mesh.Triangles)
        {
            var facet = new Facet(triangle, vertices, onScreen, model.Slots[triangle.Ink.Slot]);
            // Drops facets seen from behind or edge-on, which also keeps Shares from dividing by
            // zero.
            if (facet.Area > 0)
                Cover(facet);
        }
    }

    /// <summary>The sample's column and row, and the nearness, which unlike depth varies evenly across a triangle.</summary>
    Vector3 Project(Vector3 p)
    {
        float scale = height / camera.Height * Camera.Distance / -p.Z;
        return V(width / 2f + p.X * scale, height / 2f - p.Y * scale, 1 / -p.Z);
    }

    void Cover(Facet facet)
    {
        facets.Add(facet);
        var (min, max) = facet.Extent;
        for (int y = Math.Max((int)Ceiling(min.Y), 0); y <= Min(max.Y, height - 1); y++)
        for (int x = Math.Max((int)Ceiling(min.X), 0); x <= Min(max.X, width - 1); x++)
        {
            var shares = facet.Shares(x, y);
            // The small tolerance lets both neighbours claim a sample on their common edge, so
            // that rounding leaves no gap between them.
            if (Min(shares.X, Min(shares.Y, shares.Z)) < -1e-4f)
                continue;
            float nearness = facet.Nearness(shares);
            // An untouched sample has nearness 0, so whatever lies in front of the eye beats it;
            // on a tie the earlier facet stays.
            if (nearness > visible[x + y * width].Nearness)
                visible[x + y * width] = (facets.Count, nearness);
        }
    }

    /// <summary>The premultiplied colour of a pixel. Samples in a run on the same facet share one shading.</summary>
    Vector4 Resolve(int column, int row)
    {
        var sum = Vector4.Zero;
        var (shaded, colour) = (0, Vector4.Zero);
        for (int y = row * Samples; y < (row + 1) * Samples; y++)
        for (int x = column * Samples; x < (column + 1) * Samples; x++)
        {
            int facet = visible[x + y * width].Facet;
            if (facet != shaded)
                (shaded, colour) = (facet, facet == 0 ? default : new(facets[facet - 1].Shade(x, y), 1));
            sum += colour;
        }
        return sum / (Samples * Samples);
    }

    sealed class Facet(Triangle triangle, Vertex[] vertices, Vector3[] onScreen, Material material)
    {
        readonly Vector3 a = onScreen[triangle.A];
        readonly Vector3 b = onScreen[triangle.B];
        readonly Vector3 c = onScreen[triangle.C];

        /// <summary>Positive when it faces the camera.</summary>
        public float Area => Edge(a, b, c.X, c.Y);

        public (Vector3 Min, Vector3 Max) Extent =>
            (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

        /// <summary>
        /// The weights of a, b and c at a point. They sum to 1, and a corner's weight turns
        /// negative beyond the edge opposite it.
        /// </summary>
        public Vector3 Shares(float x, float y) => V(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y)) / Area;

        public float Nearness(Vector3 shares) => Vector3.Dot(shares, V(a.Z, b.Z, c.Z));

        public Vector3 Shade(int x, int y)
        {
            var shares = Shares(x, y);
            var (first, second, third) = (vertices[triangle.A], vertices[triangle.B], vertices[triangle.C]);
            // Two lerps blend three corners: shares of .2, .3 and .5 mix the first two at .6, then
            // bring in the third at .5. The floor avoids 0 / 0 at the third corner.
            var point = Vertex.Lerp(
                Vertex.Lerp(first, second, shares.Y / Max(shares.X + shares.Y, 1e-6f)),
                third,
                shares.Z
            );
            var grains = V(first.Grain, second.Grain, third.Grain);
            // How far the grain moves over one whole pixel, hence the step of Samples, across plus
            // down.
            float grainPerPixel =
                Abs(Vector3.Dot(Shares(x + Samples, y) - shares, grains))
                + Abs(Vector3.Dot(Shares(x, y + Samples) - shares, grains));
            var albedo = point.Tint * triangle.Ink.Colour * (triangle.Ink.FollowsSlot ? material.Colour : Vector3.One);
            return Lighting.Shade(point, albedo, material.Finish, grainPerPixel);
        }

        /// <summary>
        /// Twice the signed area of from, to and the point; positive when they run anticlockwise on
        /// screen, where Y points down.
        /// </summary>
        static float Edge(Vector3 from, Vector3 to, float x, float y) =>
            (to.Y - from.Y) * (x - from.X) - (to.X - from.X) * (y - from.Y);
    }
}

namespace Mirevo.Simulator;

/// <summary>
/// The furnished room as one mesh. All its light is worked out beforehand, into the colours of the furniture's vertices
/// and the textures of the walls and the floor, so drawing it takes no lighting at all.
/// </summary>
sealed record RoomModel(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    static readonly Lazy<RoomModel> Built = new(Build);

    /// <summary>The one model of the process. It never changes, so every run and thread may draw it.</summary>
    public static RoomModel Shared => Built.Value;

    /// <summary>Starts building on another thread, so that the first frame to show the room need not wait.</summary>
    public static void PrepareAhead() => Task.Run(() => Shared);

    static RoomModel Build()
    {
        var workshop = new Workshop();
        Interior.Furnish(workshop);

        var light = new RoomLight([.. workshop.Obstacles], [.. workshop.Lamps]);
        var furniture = workshop.Shaded.Build();
        Parallel.For(0, furniture.Vertices.Length, i => Shade(ref furniture.Vertices[i], light));

        // The furniture goes first, so that what it hides of the walls is never filled in.
        var plain = Material.Unlit(Color.White);
        return Join([
            (furniture, plain),
            (workshop.Glowing.Build(), plain),
            .. workshop.Pictures,
            .. RoomShell.Build(light),
        ]);
    }

    static void Shade(ref Vertex vertex, RoomLight light) =>
        vertex.Color = Vector4.Min(
            vertex.Color * new Vector4(light.At(vertex.Position, vertex.Normal), 1),
            Vector4.One
        );

    static RoomModel Join(List<(Mesh Mesh, Material Material)> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Submesh> slots = [];
        foreach (var (mesh, _) in parts)
        {
            slots.Add(new Submesh(indices.Count, mesh.Indices.Length));
            indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }
        var whole = new Mesh([.. vertices], [.. indices]) { Name = "Room", Submeshes = [.. slots] };
        return new RoomModel(whole, [.. parts.Select(part => part.Material)]);
    }
}

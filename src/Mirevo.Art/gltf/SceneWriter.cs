/*
 * Builds the node tree of one glTF file and fills it with models. The constructor makes the root
 * node; AddSkinned and AddRigid then hang models on a given parent, each writing its mesh with one
 * primitive for each material slot. The skeleton, the skin and each material are written on first
 * need and remembered, so later models share them. Skinned models follow the joints, while rigid
 * ones follow only their parent node.
 */
namespace Mirevo.Art.Gltf;

/// <summary>Writes the skeleton, meshes and materials of one file under its root node.</summary>
sealed class SceneWriter
{
    readonly Dictionary<Material, int> materials = [];
    int[]? jointNodes;
    int? skin;

    /// <summary>
    /// The File property is initialised before this body runs, so the root can be added to it at
    /// once and becomes node 0.
    /// </summary>
    public SceneWriter(string rootName, object? extras = null) =>
        Root = File.AddNode(null, new { name = rootName, extras });

    public GlbFile File { get; } = new();
    public int Root { get; }

    /// <summary>The node of each joint. The skeleton is written when it is first asked for.</summary>
    public int[] JointNodes => jointNodes ??= AddArmature();

    public int AddSkinned(int parent, string name, Model model, object? extras = null)
    {
        // The node names skin 0 before that skin exists. This holds because the file gets a single
        // skin, written just below for the first skinned model.
        int node = File.AddNode(
            parent,
            new
            {
                name,
                mesh = AddMesh(name, model, skinned: true),
                skin = 0,
                extras,
            }
        );
        // Joints and matrices both follow the order of Skeleton.Joints, which the bone numbers of
        // the vertices index. Undoing the joint's position is enough, since the joints' nodes are
        // written without any turn or scale.
        skin ??= File.Add(
            "skins",
            new
            {
                joints = JointNodes,
                inverseBindMatrices = File.AddValues([
                    .. Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position)),
                ]),
            }
        );
        return node;
    }

    public int AddRigid(int parent, string name, Model model, object? extras = null) =>
        File.AddNode(
            parent,
            new
            {
                name,
                mesh = AddMesh(name, model, skinned: false),
                extras,
            }
        );

    /// <returns>The material's index; each is written once.</returns>
    public int AddMaterial(Material material)
    {
        if (materials.TryGetValue(material, out int known))
            return known;
        var (colour, finish) = (material.Colour, material.Finish);
        // The metallic factor is written out because glTF takes a missing one as 1. The finish has
        // no place among the standard properties used here, so it goes into the extras.
        return materials[material] = File.Add(
            "materials",
            new
            {
                name = material.Name,
                pbrMetallicRoughness = new
                {
                    baseColorFactor = new[] { colour.X, colour.Y, colour.Z, 1 },
                    metallicFactor = 0,
                },
                extras = new
                {
                    specular = finish.Specular,
                    gloss = finish.Gloss,
                    scatter = finish.Scatter,
                    unlit = finish.Unlit,
                },
            }
        );
    }

    int[] AddArmature()
    {
        int armature = File.AddNode(Root, new { name = "Armature" });
        var nodes = new int[Skeleton.Joints.Count];
        // A parent has to come before its children in the list, or its entry in nodes would still
        // be 0 and the child would hang on the root. Positions are absolute but translations are
        // relative: a joint at height 1.4 under one at 1 gets .4.
        foreach (var (i, joint) in Skeleton.Joints.Index())
        {
            var (parent, origin) =
                joint.Parent < 0 ? (armature, default) : (nodes[joint.Parent], Skeleton.Joints[joint.Parent].Position);
            nodes[i] = File.AddNode(
                parent,
                new { name = joint.Name, translation = GlbFile.Numbers(joint.Position - origin) }
            );
        }
        return nodes;
    }

    int AddMesh(string name, Model model, bool skinned)
    {
        // The coarse mesh is written first because the full one stores its index in the extras. It
        // shares the slots, so it too needs triangles for each of them.
        int? coarse = model.Coarse is { } mesh ? AddMesh($"{name}.Coarse", new(mesh, model.Slots), skinned) : null;
        var primitives = model
            .Slots.Select((material, slot) => Primitive(model.Mesh, slot, material, skinned))
            .ToList();
        var extras = new { targetNames = model.Mesh.Morphs.Keys, coarse };
        return File.Add(
            "meshes",
            new
            {
                name,
                primitives,
                extras,
            }
        );
    }

    /// <summary>Ink belongs to triangles and paint to vertices, so a vertex is written once for each ink that meets it.</summary>
    object Primitive(Mesh mesh, int slot, Material material, bool skinned)
    {
        // A corner's number is its place in the order of insertion. If two inks meet at vertex 7,
        // it gets two numbers, with the same position but separate paint. The checked cast throws
        // when the count outgrows a ushort, where a plain one would wrap to wrong vertices.
        var corners = new OrderedDictionary<(int Vertex, Ink Ink), ushort>();
        ushort Corner(int vertex, Ink ink)
        {
            corners.TryAdd((vertex, ink), checked((ushort)corners.Count));
            return corners[(vertex, ink)];
        }
        // Making the indices is what fills the corners, so this has to run before any column is
        // read from them.
        ushort[] indices =
        [
            .. mesh.Clustered([.. mesh.Triangles.Where(t => t.Ink.Slot == slot)])
                .SelectMany(t => new[] { Corner(t.A, t.Ink), Corner(t.B, t.Ink), Corner(t.C, t.Ink) }),
        ];
        if (indices.Length == 0)
            throw new InvalidOperationException($"Nothing is drawn with slot {slot} ({material.Name}).");

        T[] Column<T>(Func<Vertex, Ink, T> value) =>
            [.. corners.Keys.Select(corner => value(mesh.Vertices[corner.Vertex], corner.Ink))];
        int Attribute<T>(Func<Vertex, Ink, T> value)
            where T : unmanaged => File.AddValues(Column(value), GlbFile.VertexData);
        int Offsets(Offset[] morph, Func<Offset, Vector3> part) =>
            File.AddOffsets([.. corners.Keys.Select(corner => part(morph[corner.Vertex]))]);
        var attributes = new
        {
            POSITION = File.AddPositions(Column((v, _) => v.Position)),
            NORMAL = Attribute((v, _) => Unit(v.Normal)),
            _PAINT = Attribute((v, ink) => new Vector4(v.Tint * ink.Colour, ink.FollowsSlot ? 1 : 0)),
            _SHADE = Attribute((v, _) => new Vector2(v.Occlusion, v.Grain)),
            JOINTS_0 = skinned ? Attribute((v, _) => Indices(v.Influences.Bones)) : (int?)null,
            WEIGHTS_0 = skinned ? Attribute((v, _) => v.Influences.Weights) : (int?)null,
        };
        // Every primitive writes all morphs, even those that leave its corners still, because glTF
        // wants the same number of targets throughout a mesh. Their order matches the targetNames
        // in the mesh's extras.
        var targets = mesh
            .Morphs.Values.Select(morph => new
            {
                POSITION = Offsets(morph, o => o.Position),
                NORMAL = Offsets(morph, o => o.Normal),
            })
            .ToList();
        return new
        {
            attributes,
            indices = File.AddValues(indices, GlbFile.IndexData),
            material = AddMaterial(material),
            targets = targets.Count > 0 ? targets : null,
        };
    }

    /// <summary>
    /// The cast drops fractions, so bones are expected as whole numbers from 0 to 255.
    /// </summary>
    static JointIndices Indices(Vector4 bones) => new((byte)bones.X, (byte)bones.Y, (byte)bones.Z, (byte)bones.W);
}

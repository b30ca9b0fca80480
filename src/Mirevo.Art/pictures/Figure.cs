namespace Mirevo.Art.Pictures;

/// <summary>Models with their morph weights and a pose: what a picture shows.</summary>
sealed record Figure(IReadOnlyList<Model> Models)
{
    public IReadOnlyDictionary<string, float> Weights { get; init; } = new Dictionary<string, float>();

    /// <summary>None leaves the meshes as they were made.</summary>
    public Pose? Pose { get; init; }

    public static Figure Of(Outfit outfit) =>
        new Figure([.. outfit.Models()]) { Pose = Pose.Rest }.Shaped(outfit.Morphs());

    public Figure Shaped(IEnumerable<string> morphs) => Weighted(morphs.Select(morph => (morph, 1f)));

    public Figure Feeling(Mood mood) => Weighted(mood.Select(entry => (entry.Key.MorphName(), entry.Value)));

    public Figure Playing(Clip clip, float time) =>
        clip switch
        {
            FaceClip face => Weighted(
                face.Driven.Select(expression => (expression.MorphName(), face.Weight(expression, time)))
            ),
            _ => this with { Pose = ((BodyClip)clip).At(time) },
        };

    /// <summary>The vertices of one of its meshes, morphed and skinned.</summary>
    public Vertex[] Deform(Mesh mesh)
    {
        var posture = Pose is null ? null : new Posture(Pose);
        Matrix4x4[] bones =
        [
            .. Enumerable
                .Range(0, Skeleton.Joints.Count)
                .Select(joint => posture?.Skinning(joint) ?? Matrix4x4.Identity),
        ];
        var morphs = mesh
            .Morphs.Select(morph => (Offsets: morph.Value, Weight: Weights.GetValueOrDefault(morph.Key)))
            .Where(morph => morph.Weight != 0)
            .ToList();
        return
        [
            .. mesh.Vertices.Select(
                (vertex, i) =>
                {
                    foreach (var (offsets, weight) in morphs)
                        vertex = vertex with
                        {
                            Position = vertex.Position + offsets[i].Position * weight,
                            Normal = vertex.Normal + offsets[i].Normal * weight,
                        };
                    return posture is null ? vertex : Skin(vertex, bones);
                }
            ),
        ];
    }

    static Vertex Skin(Vertex vertex, Matrix4x4[] bones)
    {
        Matrix4x4 blend = default;
        for (int k = 0; k < 4; k++)
            blend += bones[(int)vertex.Influences.Bones[k]] * vertex.Influences.Weights[k];
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position, blend),
            Normal = Vector3.TransformNormal(vertex.Normal, blend),
        };
    }

    Figure Weighted(IEnumerable<(string Morph, float Weight)> changes)
    {
        var weights = Weights.ToDictionary();
        foreach (var (morph, weight) in changes)
            weights[morph] = weight;
        return this with { Weights = weights };
    }
}

/// <summary>Looks at a point from a fixed distance.</summary>
/// <param name="Height">How many metres the picture spans from bottom to top, at that point.</param>
/// <param name="Yaw">Degrees that the camera has gone round towards the avatar's left.</param>
/// <param name="Pitch">Degrees that it looks down.</param>
sealed record Camera(Vector3 Target, float Height, float Yaw = 0, float Pitch = 3)
{
    public const float Distance = 4.5f;

    public static readonly Camera FullLength = new(V(0, .94f, 0), 2.1f, Pitch: 5);
    public static readonly Camera Portrait = new(V(0, 1.53f, 0), .66f);

    public Quaternion Turn => Euler(-Pitch, Yaw, 0);
}

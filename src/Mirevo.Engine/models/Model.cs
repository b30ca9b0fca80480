using System.Text.Json.Nodes;
using Mirevo.Engine.Animation;
using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Models;

/// <summary>One object of a model, with what the file says about it.</summary>
public sealed record ModelNode(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public IReadOnlyList<ModelNode> Children { get; init; } = [];
    public Mesh? Mesh { get; init; }
    public IReadOnlyList<Material> Materials { get; init; } = [];

    /// <summary>The names of the nodes that bend the mesh, in the order of its bind poses.</summary>
    public IReadOnlyList<string> Bones { get; init; } = [];

    /// <summary>Whatever the file's author attached to the node.</summary>
    public JsonNode? Extras { get; init; }
}

/// <summary>
/// The contents of a binary glTF file, in the engine's space. A model belongs to no run: decode it on any thread and
/// build it any number of times, and all copies share its meshes.
/// </summary>
public sealed record Model(
    ModelNode Root,
    IReadOnlyList<Material> Materials,
    IReadOnlyList<AnimationClip> Clips,
    IReadOnlyList<Texture> Pictures
)
{
    /// <exception cref="InvalidDataException">The bytes are no model.</exception>
    public static Model Decode(byte[] file) => ModelReader.Read(file);

    /// <summary>
    /// A template of the objects. <paramref name="equip"/> may add behaviours to each, children first.
    /// </summary>
    public Template<SceneObject> ToTemplate(Action<SceneObject, ModelNode>? equip = null) =>
        new(Root.Name, () => ModelBuilder.Build(Root, equip));
}

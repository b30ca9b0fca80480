/*
 * Builds a model's scene objects in two passes. BuildTree creates and places the objects and
 * records each beside its node; Build then adds renderers and calls equip, because a mesh may name
 * bones anywhere in the tree and they must exist first.
 */
using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Models;

/// <summary>Makes the scene objects of a model.</summary>
static class ModelBuilder
{
    public static SceneObject Build(ModelNode root, Action<SceneObject, ModelNode>? equip)
    {
        List<(SceneObject Object, ModelNode Node)> built = [];
        var tree = BuildTree(root, built);

        var byName = built.ToLookup(pair => pair.Node.Name, pair => pair.Object.Transform);
        foreach (var (sceneObject, node) in built)
        {
            if (node.Mesh is { } mesh)
                sceneObject.Add(CreateRenderer(mesh, node, byName));
            // Comes after the node's own renderer is added, so equip can find it.
            equip?.Invoke(sceneObject, node);
        }
        return tree;
    }

    static SceneObject BuildTree(ModelNode node, List<(SceneObject, ModelNode)> built)
    {
        var sceneObject = new SceneObject(node.Name).Containing(node.Children.Select(child => BuildTree(child, built)));
        sceneObject.Transform.LocalPosition = node.Position;
        sceneObject.Transform.LocalRotation = node.Rotation;
        sceneObject.Transform.LocalScale = node.Scale;
        // Added after its children, which gives equip its children-first order.
        built.Add((sceneObject, node));
        return sceneObject;
    }

    /// <summary>
    /// A bone name without a node leaves null in its place, so later bones still match their bind
    /// poses.
    /// </summary>
    static MeshRenderer CreateRenderer(Mesh mesh, ModelNode node, ILookup<string, Transform> byName) =>
        mesh.IsDeformable
            ? new SkinnedRenderer(mesh, node.Materials)
            {
                Bones = [.. node.Bones.Select(bone => byName[bone].FirstOrDefault())],
            }
            : new MeshRenderer(mesh, node.Materials);
}

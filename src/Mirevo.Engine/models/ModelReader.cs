/*
 * Turns GLB bytes into a Model in one pass. The public Read parses the bytes and hands the parsed
 * file to the private one, which converts materials first, then walks the node tree from the
 * scene's root, then reads clips and pictures. Nodes refer to the converted materials by index, so
 * primitives with the same source material share one instance. Failures in any of these steps
 * surface as InvalidDataException, except running out of memory.
 */
using Mirevo.Engine.Graphics;
using Gltf = SharpGLTF.Schema2;

namespace Mirevo.Engine.Models;

/// <summary>Reads the nodes, materials and pictures of a binary glTF file.</summary>
static class ModelReader
{
    const float Gamma = 2.2f;

    public static Model Read(byte[] file)
    {
        try
        {
            var settings = new Gltf.ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip };
            return Read(Gltf.ModelRoot.ParseGLB(file, settings));
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            // The parser has no one type for a damaged file.
            throw new InvalidDataException($"The model file is damaged: {error.Message}", error);
        }
    }

    static Model Read(Gltf.ModelRoot file)
    {
        // Must keep the file's order and length, because MaterialOf indexes this array by
        // LogicalIndex.
        Material[] materials = [.. file.LogicalMaterials.Select(ReadMaterial)];
        // Single throws unless the default scene has exactly one root, and the caller reports that
        // as a damaged file.
        return new Model(
            ReadNode(file.DefaultScene.VisualChildren.Single(), materials),
            materials,
            [.. file.LogicalAnimations.Select(ClipReader.Read)],
            [.. file.LogicalImages.Select(ReadPicture)]
        );
    }

    static ModelNode ReadNode(Gltf.Node node, Material[] materials)
    {
        var pose = node.LocalTransform.GetDecomposed();
        return new ModelNode(node.Name ?? "", Mirror.Of(pose.Translation), Mirror.Of(pose.Rotation), pose.Scale)
        {
            Children = [.. node.VisualChildren.Select(child => ReadNode(child, materials))],
            Mesh = node.Mesh is null ? null : MeshReader.Read(node.Mesh, node.Skin),
            Materials = [.. node.Mesh?.Primitives.Select(MaterialOf) ?? []],
            Bones = [.. node.Skin?.Joints.Select(joint => joint.Name) ?? []],
            Extras = node.Extras,
        };

        // A primitive without a material still gets an entry, so Materials stays parallel to the
        // mesh's primitives.
        Material MaterialOf(Gltf.MeshPrimitive slot) =>
            slot.Material is null ? new Material() : materials[slot.Material.LogicalIndex];
    }

    static Material ReadMaterial(Gltf.Material source)
    {
        // glTF stores this factor as linear light, so the colour channels are gamma-encoded below:
        // 0.5 becomes about 0.73. Alpha is coverage and stays as it is.
        var linear = source.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var material = new Material
        {
            Name = source.Name ?? "",
            Color = new Color(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W),
            IsDoubleSided = source.DoubleSided,
        };
        // The "gloss" extra alone selects avatar shading; the other finish values default to 0
        // when absent.
        if (source.Extras?["gloss"] is null)
            return material;

        var finish = new Finish(Extra("specular"), Extra("gloss"), Extra("scatter"), Extra("unlit"));
        return material with { Shading = Shading.Avatar, Finish = finish };

        float Extra(string key) => (float?)source.Extras[key] ?? 0;
        static float Encode(float channel) => MathF.Pow(channel, 1 / Gamma);
    }

    static Texture ReadPicture(Gltf.Image image)
    {
        var picture =
            Texture.Decode(image.Content.Content.Span)
            ?? throw new InvalidDataException($"The model's picture \"{image.Name}\" is damaged.");
        picture.Name = image.Name ?? "";
        return picture;
    }
}

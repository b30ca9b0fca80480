/*
 * Turns one catalogue item or animation into the bytes of a scene file. For an item, the bone of
 * its category and the presence of a mesh decide between an empty node, a rigid part and a skinned
 * one; then come the materials and the icons. For an animation, the clip and a single icon are
 * written.
 */
namespace Mirevo.Art.Output;

/// <summary>The downloadable assets, each a glTF file with its icons inside.</summary>
static class Packs
{
    /// <summary>The app hangs a rigid part under its bone at a hundredth of its size.</summary>
    const float RigidScale = 100;

    public static byte[] Of(Category category, Item item)
    {
        var scene = new SceneWriter(item.Id, new { kind = "part" });
        var model = item.Mesh is { } mesh ? new Model(mesh, category.PresetFor(item)!.Materials) : null;
        // Every preset of the category goes in, not just the item's own, so the file holds each
        // colour choice.
        Material[] materials = item.IsEmptyChoice ? [] : [.. category.Presets.SelectMany(preset => preset.Materials)];
        var extras = new
        {
            partId = item.Id,
            instanceType = category.Bone is null ? "Skinned" : "Simple",
            possibleMaterials = materials.Select(material => material.Name),
            icon = item.Blends.Count == 0 ? item.Id : null,
            possibleIcons = item.Blends.Select(blend => Records.IconName(item, blend)),
        };

        if (model is not null && category.HasCoarseMeshes)
            model = model with { Coarse = model.Mesh.Coarse(_ => true) };

        if (model is null)
            scene.File.AddNode(scene.Root, new { name = "Model", extras });
        else if (category.Bone is { } bone)
            scene.AddRigid(scene.Root, "Model", HungFrom(bone, model), extras);
        else
            scene.AddSkinned(scene.Root, "Model", model, extras);

        foreach (var material in materials)
            scene.AddMaterial(material);
        // The icons use the model in avatar space, since HungFrom returned a copy. Their names
        // must match those in extras.
        foreach (var (name, icon) in Icons(category, item, model))
            scene.File.AddImage(name, icon.ToPng());
        return scene.File.ToBytes();
    }

    public static byte[] Of(Animation animation)
    {
        string id = animation.Id;
        var scene = new SceneWriter(
            id,
            new
            {
                kind = "animation",
                partId = id,
                animationType = animation.IsFace ? "Face" : "Body",
                icon = id,
            }
        );
        ClipWriter.Write(scene, id, animation.Clip);
        scene.File.AddImage(id, IconStyle.Of(animation).ToPng());
        return scene.File.ToBytes();
    }

    /// <summary>
    /// An item with blends gets one icon per morph and no model; any other gets one under its own
    /// id, with the struck-through ring if it has no mesh.
    /// </summary>
    static IEnumerable<(string Name, Picture Icon)> Icons(Category category, Item item, Model? model) =>
        item.Blends.Count > 0
            ? item.Blends.Select(blend => (Records.IconName(item, blend), category.Icons.Shoot(null, blend.Morph)))
            : [(item.Id, model is null ? IconStyle.Nothing() : category.Icons.Shoot(model, null))];

    static Model HungFrom(Bone bone, Model model)
    {
        // Measured from the bone, then enlarged: a point .02 from the bone becomes 2, and the
        // app's hundredth brings it back to .02.
        Vertex Enlarged(Vertex v) => v with { Position = (v.Position - bone.Position()) * RigidScale };
        return model with { Mesh = new Mesh().Add(model.Mesh).Edit(Enlarged) };
    }
}

namespace Mirevo.Art.Output;

/// <summary>The files that ship with the app, since it needs them before anything is downloaded.</summary>
static class BuiltIns
{
    /// <summary>
    /// Pairs each output path with a function that makes its bytes, so listing the files builds no
    /// scene. ContentFolder calls these functions from parallel tasks, and each starts its own
    /// SceneWriter, adds meshes or a clip and returns the finished bytes. The placeholder's skin
    /// and shoes first pass through Dressed, which bakes their shape into the vertices. The shoes
    /// file takes the last model of the outfit, so it depends on the order that Models returns.
    /// </summary>
    public static IEnumerable<(string Path, Func<byte[]> Make)> Files =>
        [
            ("base.glb", Base),
            ("pin.glb", Pin),
            (
                "placeholder/model.glb",
                () => Skinned("Placeholder", ("Mannequin", StandardParts.Body(StandardParts.DefaultSkin)))
            ),
            ("placeholder/skin.glb", () => Dressed("Skin", People.Placeholder.With("Foot.None").Models())),
            ("placeholder/shoes.glb", () => Dressed("Shoes", People.Placeholder.Models().TakeLast(1))),
            .. Reels.Files,
            .. BuiltInClips.All.Select(clip =>
                ($"clips/{clip.Name}.glb", (Func<byte[]>)(() => Clip(clip.Name, clip.Clip)))
            ),
        ];

    static byte[] Base()
    {
        var scene = new SceneWriter("AvatarBase", new { kind = "base", height = Skeleton.Height });
        // The category doubles as node name and part id. Without presets the material list is
        // empty, as for the body, eyes and hair; only the head brings a palette here.
        void AddStandardPart(string category, string meshName, Model model, params Preset[] presets)
        {
            var materials = presets.SelectMany(preset => preset.Materials).ToList();
            var extras = new
            {
                categoryId = category,
                partId = category,
                instanceType = "Skinned",
                possibleMaterials = materials.Select(m => m.Name),
            };
            scene.AddSkinned(scene.File.AddNode(scene.Root, new { name = category, extras }), meshName, model);
            materials.ForEach(material => scene.AddMaterial(material));
        }
        AddStandardPart("Body", "Body.Skin", StandardParts.Body(StandardParts.DefaultSkin));
        var head = StandardParts.Head(StandardParts.DefaultSkin, StandardParts.DefaultHair);
        AddStandardPart(
            "Head",
            "Face",
            head with
            {
                Coarse = head.Mesh.Coarse(ink => ink == HeadMesh.Skin),
            },
            Palettes.Skin
        );
        AddStandardPart("Eyes", "Eyes.Stock", StandardParts.Eyes());
        AddStandardPart("Hair", "Hair.Stub", StandardParts.HairStub());
        return scene.File.ToBytes();
    }

    static byte[] Pin()
    {
        var scene = new SceneWriter("Pin");
        // The length comes from the body clip, not from the pin, so both animations stay in step
        // when started together.
        ClipWriter.Write(
            scene.File,
            "Animation",
            scene.AddRigid(scene.Root, "Marker", SharePin.Build()),
            Sharing.Clip.Duration,
            Sharing.Pin
        );
        return scene.File.ToBytes();
    }

    static byte[] Clip(string name, Clip clip)
    {
        var scene = new SceneWriter(name);
        ClipWriter.Write(scene, name, clip);
        return scene.File.ToBytes();
    }

    /// <summary>Nothing shapes the placeholder at run time, so its build and its smile are baked in.</summary>
    static byte[] Dressed(string name, IEnumerable<Model> models)
    {
        // Without a pose, Deform applies the morph weights but skips skinning, so the vertices
        // stay in the rest position that AddSkinned still needs to bind to bones.
        var figure = Figure.Of(People.Placeholder).Feeling(Faces.Beaming) with { Pose = null };
        Model Baked(Model model)
        {
            // A fresh mesh leaves the source model untouched and carries no morphs over, as their
            // effect is already in the vertices. The triangles can be copied as they are because
            // Deform keeps the number and order of vertices.
            var mesh = new Mesh();
            mesh.Vertices.AddRange(figure.Deform(model.Mesh));
            mesh.Triangles.AddRange(model.Mesh.Triangles);
            return model with { Mesh = mesh };
        }
        return Skinned(name, [.. models.Select((model, i) => ($"{name}.{i}", Baked(model)))]);
    }

    static byte[] Skinned(string rootName, params (string Name, Model Model)[] meshes)
    {
        var scene = new SceneWriter(rootName);
        foreach (var (name, model) in meshes)
            scene.AddSkinned(scene.Root, name, model);
        return scene.File.ToBytes();
    }
}

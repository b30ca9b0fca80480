/*
 * Checks the generated asset files against the manifest records that describe them, and against
 * what presets, clips and subparts expect to find inside them. Generated gives access to the
 * records, the raw bytes and the parsed models, and the tests look up a part's file from its
 * addressableID through PathOf. Validation is left to a Node script that reports through its
 * standard output. One test builds packs anew in memory and compares them with the files on disk.
 */
using System.Diagnostics;
using System.Security.Cryptography;

namespace Mirevo.Art.Tests.Output;

public sealed class PackTests
{
    [Fact]
    public async Task Every_model_passes_the_glTF_validator()
    {
        string script = Path.Combine(Generated.Repository, "tests/Mirevo.Art.Tests/validate.js");
        string[] models = Directory.GetFiles(Generated.Folder, "*.glb", SearchOption.AllDirectories);
        // Needs node on the path and the script's gltf-validator package. The script stays silent
        // about a model without issues, and prints at most three issues for one file.
        using var node = Process.Start(
            new ProcessStartInfo("node", [script, .. models]) { RedirectStandardOutput = true }
        )!;
        // Reads to the end before waiting for the exit: a process that fills the output pipe while
        // nobody reads it would block and never end.
        string issues = await node.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        await node.WaitForExitAsync(TestContext.Current.CancellationToken);

        // Comes before the exit code, so that a failure shows the issues themselves. The exit code
        // then catches a script that broke off without printing any.
        Assert.True(issues == "", issues);
        Assert.Equal(0, node.ExitCode);
        // With no models the script would have nothing to report, so an empty folder must fail
        // here.
        Assert.True(models.Length > Generated.Packs.Length);
    }

    [Fact]
    public void The_manifest_lists_every_asset_under_a_label_that_the_app_loads()
    {
        var loaded = Generated
            .Parts.Where(part => !part.Flag("isSubpart"))
            .Select(part => part.Text("addressableGroupLabel"));
        var parts = Generated.Parts.Select(part =>
            (Label: part.Text("addressableGroupLabel"), part.Text("addressableID"))
        );
        var animations = Generated.Animations.Select(clip =>
            (clip.Text("addressableGroup"), clip.Text("addressableID"))
        );

        // Both sides are sorted by label and then id, so order does not matter but repeats do: an
        // asset listed twice on one side and once on the other fails.
        Assert.Equal(
            parts.Concat(animations).Order(),
            Generated.Packs.Select(pack => (pack.Label, pack.Entry.Text("id"))).Order()
        );
        // The loaded labels come from whole parts alone, so a subpart passes only under a label
        // that some whole part uses too.
        Assert.All(parts, part => Assert.Contains(part.Label, loaded));
        Assert.True(Generated.Packs.Length > 100, "The wait before home ends only after more than 100 downloads.");
        Assert.All(
            Generated.Packs,
            pack =>
            {
                byte[] bytes = Generated.Bytes(pack.Entry.Text("path"));
                Assert.Equal((int)pack.Entry["size"]!, bytes.Length);
                Assert.Equal(pack.Entry.Text("sha256"), Convert.ToHexStringLower(SHA256.HashData(bytes)));
            }
        );
    }

    [Theory]
    [InlineData("Hair.Curls")]
    [InlineData("Clothes.Hoodie")]
    [InlineData("Head.Nose")]
    public void Generating_again_gives_the_same_bytes(string id)
    {
        // Single also fails the test when an id is gone or occurs twice, so renaming one of these
        // parts means changing the data above.
        var (category, item) = Offer.Parts.Single(part => part.Item.Id == id);

        Assert.True(Packs.Of(category, item).SequenceEqual(Generated.Bytes(Generated.PathOf(id))));
    }

    [Fact]
    public void Each_part_is_laid_out_as_its_record_says() =>
        Assert.All(
            Generated.Parts,
            part =>
            {
                string id = part.Text("addressableID");
                var pack = Generated.Model(Generated.PathOf(id));
                var model = pack.Node(id).VisualChildren.Single(child => child.Extras?["partId"] is not null);
                // Empty objects and subparts have a record and a model node, but the node must
                // carry no mesh, and therefore no skin either.
                bool hasMesh = !part.Flag("isEmptyObject") && !part.Flag("isSubpart");
                // A part defined by blendshapes has an icon for each shape, any other part just
                // one. The images in the pack must match in number and order, so three shapes need
                // exactly three images.
                string[] icons = part.Flag("isDefinedByBlendshape")
                    ? [.. part.List("blendshapes").Select(shape => shape.Text("icon"))]
                    : [part.Text("icon")];

                Assert.Equal(id, model.Extras.Text("partId"));
                Assert.Empty(model.VisualChildren);
                Assert.Equal(hasMesh, model.Mesh is not null);
                Assert.Equal(hasMesh && part.Flag("isSkinnedMesh"), model.Skin is not null);
                Assert.Equal(icons, pack.LogicalImages.Select(image => image.Name));
            }
        );

    [Fact]
    public void The_coarse_head_is_much_lighter_and_takes_the_same_slots_and_morphs()
    {
        static int Triangles(SharpGLTF.Schema2.Mesh mesh) =>
            mesh.Primitives.Sum(slot => slot.GetTriangleIndices().Count());
        var avatar = Generated.Model("builtin/base.glb");
        var whole = avatar.Node("Face").Mesh;
        // The extras of the full mesh hold the index of the coarse one among the file's meshes.
        var coarse = avatar.LogicalMeshes[(int)whole.Extras["coarse"]!];

        Assert.InRange(Triangles(coarse), 1, Triangles(whole) / 2);
        // Compares in order, because slots are addressed by index: the same materials in another
        // order would fail.
        Assert.Equal(whole.Primitives.Select(slot => slot.Material), coarse.Primitives.Select(slot => slot.Material));
        Assert.Equal(whole.Extras.Texts("targetNames"), coarse.Extras.Texts("targetNames"));
    }

    [Fact]
    public void Every_preset_finds_exactly_one_material_and_a_slot_for_it()
    {
        var head = Generated.Model("builtin/base.glb").Node("Head");
        Assert.All(
            Generated.Parts.Where(part => !part.Flag("isEmptyObject")),
            part =>
            {
                var pack = Generated.Model(Generated.PathOf(part.Text("addressableID")));
                var model = pack.Node("Model");
                string[] possible = model.Extras.Texts("possibleMaterials");
                var swaps = Generated
                    .Category(part.Text("categoryID"))
                    .List("presets")
                    .SelectMany(preset => preset.List("swaps"));

                Assert.Empty(possible.Except(pack.LogicalMaterials.Select(material => material.Name)));
                // An empty newMaterialReferer names no material, so there is nothing to look up
                // for that swap.
                foreach (var swap in swaps.Where(swap => swap.Text("newMaterialReferer") != ""))
                {
                    // The referer matches any name that contains it, so a material whose name
                    // includes another's makes the match ambiguous: "Red" would find both "Red"
                    // and "DarkRed".
                    Assert.Single(possible, name => name.Contains(swap.Text("newMaterialReferer")));
                    // A model without a mesh counts as having one slot, so index 0 alone is valid
                    // there. With three primitives, 0 to 2 are.
                    Assert.InRange((int)swap["targetIndex"]!, 0, (model.Mesh?.Primitives.Count ?? 1) - 1);
                }
                if (part.Text("categoryID") == "BodySize")
                    Assert.Equal(possible, head.Extras.Texts("possibleMaterials"));
            }
        );
    }

    [Fact]
    public void Every_chosen_shape_exists_on_the_mesh_it_shapes_and_no_clip_touches_it()
    {
        var avatar = Generated.Model("builtin/base.glb");
        var clips = Generated
            .Animations.Select(clip => Generated.PathOf(clip.Text("addressableID")))
            .Concat(Directory.GetFiles(Path.Combine(Generated.Folder, "builtin/clips")));
        // Collects the morph names from both the offered animations and the built-in clips. It is
        // a set because each subpart is checked against it below.
        var driven = clips
            .SelectMany(path =>
                Generated
                    .Model(path)
                    .LogicalNodes.Where(node => node.Mesh is not null)
                    .SelectMany(node => node.MorphNames())
            )
            .ToHashSet();

        Assert.Empty(driven.Except(avatar.Node("Face").MorphNames()));
        Assert.All(
            Generated.Parts.Where(part => part.Flag("isSubpart")),
            part =>
            {
                // The field can list several categories separated by commas, and the last one
                // names the node: "A,B" leads to B. The mesh to shape is that node's first child.
                var shaped = avatar.Node(part.Text("categoryItIsSubpartOf").Split(',')[^1]).VisualChildren.First();
                // The first blendshape entry is left out of both checks below.
                var morphs = part.List("blendshapes").Skip(1).Select(shape => shape.Text("blendshapeID")).ToList();
                Assert.Empty(morphs.Except(shaped.MorphNames()));
                Assert.Empty(morphs.Intersect(driven));
            }
        );
    }
}

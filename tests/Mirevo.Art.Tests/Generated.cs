/*
 * Gives the art tests one way into the generated content: raw bytes, JSON and GLB models, all read
 * relative to the artifacts folder. The catalogue and the pack list are loaded once into static
 * fields, and lookups by id search those. Small extension methods shorten reading JSON nodes and
 * models. The content must have been built first, or the first use of the class fails.
 */
using SharpGLTF.Schema2;

namespace Mirevo.Art.Tests;

/// <summary>The content that the build generated, read back as the server and the app read it.</summary>
static class Generated
{
    /// <summary>
    /// Assumes that the test output lies four folders below the repository root; a different output
    /// depth breaks every path here.
    /// </summary>
    public static readonly string Repository = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
    /// <summary>
    /// Static fields are set in the order they are written, so both paths must stay above the
    /// fields that load JSON through them.
    /// </summary>
    public static readonly string Folder = Path.Combine(Repository, "artifacts/content");

    public static readonly JsonNode[] Categories = Json("catalogue/categories.json").Items();
    public static readonly JsonNode[] Parts = Json("catalogue/parts.json").Items();
    public static readonly JsonNode[] Animations = Json("catalogue/animations.json").Items();

    /// <summary>
    /// Flattens the manifest to one entry per pack, keeping the label it was listed under.
    /// </summary>
    public static readonly (string Label, JsonNode Entry)[] Packs =
    [
        .. Json("manifest.json")
            .List("labels")
            .SelectMany(label => label.List("packs").Select(pack => (label.Text("label"), pack))),
    ];

    public static byte[] Bytes(string path) => File.ReadAllBytes(Path.Combine(Folder, path));

    public static JsonNode Json(string path) => JsonNode.Parse(Bytes(path))!;

    /// <summary>
    /// Validation is skipped, so a model that loads here has not thereby been shown to meet the
    /// format's rules.
    /// </summary>
    public static ModelRoot Model(string path) =>
        ModelRoot.ParseGLB(Bytes(path), SharpGLTF.Validation.ValidationMode.Skip);

    /// <summary>
    /// Single makes an unknown id and a duplicate id fail alike.
    /// </summary>
    public static string PathOf(string id) => Packs.Single(pack => pack.Entry.Text("id") == id).Entry.Text("path");

    public static JsonNode Part(string id) => Parts.Single(part => part.Text("addressableID") == id);

    public static JsonNode Category(string id) => Categories.Single(category => category.Text("categoryID") == id);

    /// <summary>
    /// OfType drops JSON nulls, so positions can differ from those in the file if it holds any.
    /// </summary>
    public static JsonNode[] Items(this JsonNode array) => [.. array.AsArray().OfType<JsonNode>()];

    public static JsonNode[] List(this JsonNode node, string key) => node[key]!.Items();

    public static string[] Texts(this JsonNode node, string key) => [.. node.List(key).Select(item => (string)item!)];

    public static string Text(this JsonNode node, string key) => (string)node[key]!;

    /// <summary>
    /// A missing key throws here, whereas Text returns null for one.
    /// </summary>
    public static bool Flag(this JsonNode node, string key) => (bool)node[key]!;

    public static Node Node(this ModelRoot model, string name) => model.LogicalNodes.Single(node => node.Name == name);

    /// <summary>
    /// A mesh without extras yields an empty array, but the node must have a mesh.
    /// </summary>
    public static string[] MorphNames(this Node node) => node.Mesh.Extras?.Texts("targetNames") ?? [];
}

/*
 * Turns a decoded pack into a template whose objects carry the behaviours that the pack's notes
 * describe. The root's "kind" note decides the path: an animation becomes one object holding the
 * first clip, and anything else is built node by node, with EquipPart run on each node's object.
 * Notes are read from a node's extras, and one that is absent or of the wrong type reads as null.
 * Both paths put a PackInstance on the root, which AssetSystem.Release looks for before it
 * destroys anything.
 */
using System.Text.Json.Nodes;

namespace Mirevo.Avatars;

/// <summary>Marks the root of an object that the asset system made, and can release.</summary>
sealed class PackInstance : Behaviour;

/// <summary>Gives the objects of a pack the behaviours that its notes ask for.</summary>
static class PackTemplate
{
    public static Template<SceneObject> Of(Model pack) =>
        Text(pack.Root, "kind") == "animation"
            ? new Template<SceneObject>(pack.Root.Name, () => BuildAnimation(pack))
            : pack.ToTemplate((member, node) => EquipPart(pack, member, node));

    /// <summary>The part instance that a node's notes describe; null when they describe none.</summary>
    public static PartInstanceComponent? PartInstanceOf(Model pack, ModelNode node)
    {
        // The partId note makes a node a part; without it the other notes are not read.
        if (Text(node, "partId") is not { } partId)
            return null;

        // Keeps the order of the note. A name yields all materials that bear it, so two names can
        // give three materials, and an unknown name gives none.
        var materials = Texts(node, "possibleMaterials") ?? [];
        return new PartInstanceComponent
        {
            PartId = partId,
            InstanceType = Choice(node, "instanceType", InstanceType.Unknown),
            PossibleMaterials =
            [
                .. materials.SelectMany(name => pack.Materials.Where(material => material.Name == name)),
            ],
            IconSprite = PictureOf(pack, Text(node, "icon")),
            PossibleIcons = Texts(node, "possibleIcons")?.Select(name => PictureOf(pack, name)).ToList(),
        };
    }

    public static string? Text(ModelNode node, string key) => TextOf(Note(node, key));

    static void EquipPart(Model pack, SceneObject member, ModelNode node)
    {
        if (PartInstanceOf(pack, node) is { } part)
            member.Add(part);
        // The marker goes on the root alone, so that Release destroys whole instances and leaves
        // their members alone.
        if (!ReferenceEquals(node, pack.Root))
            return;

        member.Add(new PackInstance());
        if (Text(node, "kind") == "part")
            member.Add(new AssetRoot { PartInstance = member.GetInChildren<PartInstanceComponent>() });
    }

    // The file's nodes only name what the clip moves, so they are not built.
    static SceneObject BuildAnimation(Model pack) =>
        new SceneObject(pack.Root.Name).With(
            new PackInstance(),
            new AnimationInstance
            {
                PartId = Text(pack.Root, "partId") ?? "",
                AnimationType = Choice(pack.Root, "animationType", AnimationType.Undefined),
                AnimationClip = pack.Clips.FirstOrDefault(),
                IconSprite = PictureOf(pack, Text(pack.Root, "icon")),
            }
        );

    /// <summary>
    /// The first picture of that name wins. An unknown name gives null, which PossibleIcons keeps
    /// in its place, so its positions still match the note's.
    /// </summary>
    static Picture? PictureOf(Model pack, string? name) =>
        pack.Pictures.FirstOrDefault(picture => picture.Name == name) is { } found ? new Picture(found) : null;

    /// <summary>
    /// Parsing is case-sensitive: "skinned" does not match Skinned, and gives the fallback just as
    /// a missing note does.
    /// </summary>
    static T Choice<T>(ModelNode node, string key, T otherwise)
        where T : struct, Enum => Enum.TryParse(Text(node, key), out T choice) ? choice : otherwise;

    /// <summary>
    /// Null when the note is not an array. An element that is not text stays in the sequence as
    /// null.
    /// </summary>
    static IEnumerable<string?>? Texts(ModelNode node, string key) => (Note(node, key) as JsonArray)?.Select(TextOf);

    static JsonNode? Note(ModelNode node, string key) => (node.Extras as JsonObject)?[key];

    static string? TextOf(JsonNode? note) =>
        note is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}

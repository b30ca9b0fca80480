namespace Mirevo.AvatarSystem;

/// <summary>Binds a garment's skinned meshes to an avatar's skeleton, bone by bone and by name alone.</summary>
public sealed class Stitcher
{
    /// <summary>
    /// Moves the clothing under the avatar, and replaces its children with renderers on the avatar's bones.
    /// </summary>
    public SceneObject Stitch(SceneObject sourceClothing, SceneObject targetAvatar)
    {
        var bones = new TransformCatalog(targetAvatar);
        var sources = sourceClothing.GetAllInChildren<SkinnedRenderer>();
        sourceClothing.Transform.SetParent(targetAvatar.Transform);
        sourceClothing.Transform.DestroyChildren();

        foreach (var source in sources)
        {
            var stitched = new SkinnedRenderer(source.Mesh, source.Materials)
            {
                Bones = [.. source.Bones.Select(bone => bone is null ? null : bones.Find(bone.Object.Name))],
            };
            new SceneObject(source.Object.Name).With(stitched).Spawn(sourceClothing.Transform);
        }
        return sourceClothing;
    }

    /// <summary>A tree's objects by name. Of several with one name, the last wins.</summary>
    sealed class TransformCatalog : Dictionary<string, Transform>
    {
        public TransformCatalog(SceneObject root)
        {
            foreach (var member in root.SelfAndDescendants())
                this[member.Name] = member.Transform;
        }
    }
}

/// <summary>Look-ups that allow for a missing key.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value of a key, or null.</summary>
    public static TValue? Find<TKey, TValue>(this Dictionary<TKey, TValue> source, TKey key)
        where TKey : notnull
        where TValue : class => source.GetValueOrDefault(key);
}

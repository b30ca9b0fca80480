/*
 * Converts a glTF animation into an AnimationClip, with keys already mirrored into the engine's
 * space. Read flattens the channels into one list of curves; ReadCurves picks the sampler and the
 * conversion by the property that a channel animates, and Keys copies the keys.
 */
using Mirevo.Engine.Animation;
using Gltf = SharpGLTF.Schema2;

namespace Mirevo.Engine.Models;

/// <summary>Turns a glTF animation with linear keys into a clip that binds by name.</summary>
static class ClipReader
{
    public static AnimationClip Read(Gltf.Animation source) =>
        new(source.Name ?? "", source.Duration, [.. source.Channels.SelectMany(ReadCurves)])
        {
            IsLooping = (bool?)source.Extras?["loop"] ?? false,
        };

    static IEnumerable<Curve> ReadCurves(Gltf.AnimationChannel channel)
    {
        var target = channel.TargetNode.Name;
        // Scale stays as it is, because flipping X before and after a scale cancels out.
        return channel.TargetNodePath switch
        {
            Gltf.PropertyPath.translation => [Curve.Position(target, Keys(channel.GetTranslationSampler(), Mirror.Of))],
            Gltf.PropertyPath.rotation => [Curve.Rotation(target, Keys(channel.GetRotationSampler(), Mirror.Of))],
            Gltf.PropertyPath.scale => [Curve.Scale(target, Keys(channel.GetScaleSampler(), scale => scale))],
            Gltf.PropertyPath.weights => ReadShapeCurves(channel),
            _ => [],
        };
    }

    static IEnumerable<Curve> ReadShapeCurves(Gltf.AnimationChannel channel)
    {
        var keys = Keys(channel.GetMorphSampler(), weights => weights);
        // The position of a name selects the weight within each key, and a weight of 0.25 becomes
        // 25. Without names there are no curves.
        return MeshReader
            .ShapeNames(channel.TargetNode.Mesh)
            .Select((shape, i) => Curve.BlendShape(shape, [.. keys.Select(key => (key.Time, key.Value[i] * 100))]));
    }

    static (float Time, T Value)[] Keys<T>(Gltf.IAnimationSampler<T> sampler, Func<T, T> convert) =>
        [.. sampler.GetLinearKeys().Select(key => (key.Key, convert(key.Value)))];
}

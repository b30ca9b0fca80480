/*
 * Turns a body clip, a face clip or the motion of a prop into one glTF animation. A static Write
 * makes a writer, whose constructor stores the key times. Each curve then adds a channel and a
 * sampler that share those times. Finish has to come last, because adding the animation copies
 * both lists as they stand.
 */
namespace Mirevo.Art.Gltf;

/// <summary>Samples a clip into the linear curves of one glTF animation.</summary>
sealed class ClipWriter
{
    const int FramesPerSecond = 30;

    readonly GlbFile file;
    readonly float[] times;
    readonly int input;
    readonly List<object> samplers = [];
    readonly List<object> channels = [];

    ClipWriter(GlbFile file, float duration)
    {
        this.file = file;
        // Rounding up gives at least 30 steps a second: .51 seconds makes 16 steps and so 17 keys.
        // Dividing frame by frames before scaling makes the last key exactly the duration, which
        // max states.
        int frames = (int)Ceiling(duration * FramesPerSecond);
        times = [.. Enumerable.Range(0, frames + 1).Select(frame => duration * ((float)frame / frames))];
        input = file.AddValues(times, min: [0], max: [duration]);
    }

    public static void Write(SceneWriter scene, string name, Clip clip)
    {
        var writer = new ClipWriter(scene.File, clip.Duration);
        if (clip is FaceClip face)
            writer.AddFace(scene, face);
        else
            writer.AddBody(scene, (BodyClip)clip);
        writer.Finish(name, clip.Loops);
    }

    /// <summary>Writes the motion of a prop.</summary>
    public static void Write(
        GlbFile file,
        string name,
        int node,
        float duration,
        Func<float, (Vector3 Position, Quaternion Turn, Vector3 Scale)> at
    )
    {
        var writer = new ClipWriter(file, duration);
        var frames = writer.times.Select(at).ToList();
        writer.AddCurve(node, "translation", frames.Select(frame => frame.Position));
        writer.AddTurns(node, frames.Select(frame => frame.Turn));
        writer.AddCurve(node, "scale", frames.Select(frame => frame.Scale));
        writer.Finish(name, loops: false);
    }

    void AddBody(SceneWriter scene, BodyClip clip)
    {
        var postures = times.Select(time => new Posture(clip.At(time))).ToList();
        // Only the hips travel. The other joints keep the translation of their nodes and just
        // turn.
        AddCurve(
            scene.JointNodes[Bone.Hips.Index()],
            "translation",
            postures.Select(posture => posture.Place(Bone.Hips))
        );
        foreach (var (joint, node) in scene.JointNodes.Index())
            AddTurns(node, postures.Select(posture => posture.LocalTurn(joint)));
    }

    /// <summary>A glTF curve sets every morph of a mesh, so the clip brings a stub that has only those it may touch.</summary>
    void AddFace(SceneWriter scene, FaceClip clip)
    {
        var stub = new Mesh().Grid(Ink.Main, 1, 1, (column, row) => new(V(column, row, 0) * .001f, Vector3.UnitZ));
        // One order serves the stub's morphs and the weights within each key, as glTF matches them
        // by place: two expressions over 17 keys give 34 numbers.
        Expression[] driven = [.. clip.Driven];
        foreach (var expression in driven)
            stub.AddMorph(expression.MorphName(), stub.Vertices);
        int node = scene.AddRigid(scene.Root, "Face", new(stub, [StandardParts.DefaultSkin]));
        AddCurve(node, "weights", times.SelectMany(time => driven.Select(expression => clip.Weight(expression, time))));
    }

    /// <summary>Keeps each key on the same side as the last, so that no player takes the long way round.</summary>
    void AddTurns(int node, IEnumerable<Quaternion> turns)
    {
        Quaternion[] keys = [.. turns.Select(Quaternion.Normalize)];
        // A quaternion and its negative are the same turn, so a key whose dot product with the
        // last is -.9 is negated to make it .9. Going forward compares each key with one already
        // settled.
        for (int i = 0; i < keys.Length; i++)
            if (Quaternion.Dot(keys[i], i > 0 ? keys[i - 1] : Quaternion.Identity) < 0)
                keys[i] = -keys[i];
        AddCurve(node, "rotation", keys);
    }

    void AddCurve<T>(int node, string path, IEnumerable<T> keys)
        where T : unmanaged
    {
        // The count is read before the sampler is added, so it is the index which that sampler
        // gets.
        channels.Add(new { sampler = samplers.Count, target = new { node, path } });
        samplers.Add(new { input, output = file.AddValues(keys.ToArray()) });
    }

    void Finish(string name, bool loops) =>
        file.Add(
            "animations",
            new
            {
                name,
                samplers,
                channels,
                extras = new { loop = loops },
            }
        );
}

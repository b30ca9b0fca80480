/*
 * Keeps one slot for each pair of name and channel that a clip or a borrower has asked for, and
 * mixes values there before touching the scene. A pose is made in a fixed order: Rest, then for
 * each layer BeginLayer and a FadeTo per clip from oldest to newest, then Apply. Slots are added
 * on first use and stay, so a channel that no current clip moves is written back at its rest
 * value.
 */
using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Animation;

/// <summary>Mixes clips channel by channel, and writes the result to the objects under an animator.</summary>
sealed class Pose(SceneObject root)
{
    readonly List<Slot> slots = [];
    readonly Dictionary<AnimationClip, Slot[]> slotsByClip = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The empty name is entered beforehand because it means the root itself, whatever that object
    /// is called.
    /// </summary>
    readonly Dictionary<string, Transform?> targets = new() { [""] = root.Transform };
    readonly List<SkinnedRenderer> skins = [];

    /// <summary>Starts again from how things stood before any clip moved them.</summary>
    public void Rest()
    {
        foreach (var slot in slots)
            slot.Value = slot.AtRest;
    }

    public void BeginLayer()
    {
        // Fixed for the whole layer, so that a clip lacking this channel fades to the lower
        // layers' result and not to an earlier clip of its own layer.
        foreach (var slot in slots)
            slot.Beneath = slot.Value;
    }

    /// <summary>Blends towards a clip. The channels that it lacks blend towards the layers beneath.</summary>
    public void FadeTo(AnimationClip? clip, float progress, float weight)
    {
        foreach (var slot in slots)
            slot.Goal = slot.Beneath;

        if (clip is not null)
        {
            // Binding may add slots, so it must come before the blend below. The array runs
            // parallel to the clip's curves.
            var moved = slotsByClip.GetValueOrDefault(clip) ?? Bind(clip);
            // Progress is a share of the clip: 0.5 of a 2 s clip samples its curves at 1 s.
            for (var i = 0; i < moved.Length; i++)
                moved[i].Goal = clip.Curves[i].At(progress * clip.Length);
            clip.Script?.Invoke(root, progress);
        }

        // From 0, a goal of 10 at weight 0.5 gives 5; a next clip with goal 20 at 0.5 then gives
        // 12.5.
        foreach (var slot in slots)
            slot.Value = weight >= 1 ? slot.Goal : Curve.Blend(slot.Channel, slot.Value, slot.Goal, weight);
    }

    public void Apply()
    {
        // Parts come and go, so the meshes are looked up anew.
        skins.Clear();
        CollectSkins(root.Transform);
        foreach (var slot in slots)
            Write(slot);
    }

    /// <summary>The first object of that name under the animator.</summary>
    public Transform? Find(string name) => targets.TryGetValue(name, out var known) ? known : Search(name);

    /// <summary>A bone for the caller to turn on top of the clips. The next pose undoes the turn.</summary>
    public Transform? Borrow(string name) => SlotOf(name, Channel.Rotation).Target;

    /// <summary>
    /// A miss is stored as null too, so each name is searched for only once.
    /// </summary>
    Transform? Search(string name) =>
        targets[name] = root.SelfAndDescendants().Find(member => member.Name == name)?.Transform;

    Slot[] Bind(AnimationClip clip) =>
        slotsByClip[clip] = [.. clip.Curves.Select(curve => SlotOf(curve.Target, curve.Channel))];

    Slot SlotOf(string name, Channel channel)
    {
        foreach (var slot in slots)
        {
            if (slot.Channel == channel && slot.Name == name)
                return slot;
        }

        // A blend shape has no single object, so its target is null and it rests at weight 0.
        var target = channel == Channel.BlendShape ? null : Find(name);
        var atRest = channel switch
        {
            Channel.Position => target?.LocalPosition.AsVector4(),
            Channel.Rotation => target?.LocalRotation.AsVector4(),
            _ => target?.LocalScale.AsVector4(),
        };
        slots.Add(new Slot(name, channel, target, atRest ?? Vector4.Zero));
        return slots[^1];
    }

    void Write(Slot slot)
    {
        switch (slot.Channel)
        {
            case Channel.Position:
                slot.Target?.LocalPosition = slot.Value.AsVector3();
                break;
            case Channel.Rotation:
                slot.Target?.LocalRotation = slot.Value.AsQuaternion();
                break;
            case Channel.Scale:
                slot.Target?.LocalScale = slot.Value.AsVector3();
                break;
            case Channel.BlendShape:
                foreach (var skin in skins)
                    skin.SetBlendWeight(slot.Name, slot.Value.X);
                break;
        }
    }

    void CollectSkins(Transform member)
    {
        if (member.Get<SkinnedRenderer>() is { } skin)
            skins.Add(skin);
        for (var i = 0; i < member.Children.Count; i++)
            CollectSkins(member.Children[i]);
    }

    sealed class Slot(string name, Channel channel, Transform? target, Vector4 atRest)
    {
        public string Name { get; } = name;
        public Channel Channel { get; } = channel;
        public Transform? Target { get; } = target;
        public Vector4 AtRest { get; } = atRest;
        /// <summary>
        /// Starting at rest lets a slot that is added midway through a pose join the current blend
        /// as if no lower layer had moved it.
        /// </summary>
        public Vector4 Beneath { get; set; } = atRest;
        public Vector4 Goal { get; set; } = atRest;
        public Vector4 Value { get; set; } = atRest;
    }
}

namespace Mirevo.Art.Rig;

/// <summary>The four bones that move a vertex, as indices of the skeleton, and their shares.</summary>
readonly record struct Influences(Vector4 Bones, Vector4 Weights);

/// <summary>Binds meshes to the skeleton. Weights depend on position alone, so skin and every layer over it bend alike.</summary>
sealed class SkinWeights
{
    readonly float[] shares = new float[Skeleton.Joints.Count];

    public static Influences Only(Bone bone) => new(new(bone.Index(), 0, 0, 0), Vector4.UnitX);

    public static Influences OfBody(Vector3 position) => Of(position, Step(.62f, .72f, position.Y));

    /// <summary>For cloth that spans both legs all the way down.</summary>
    public static Influences OfSkirt(Vector3 position) => Of(position, 1);

    /// <summary>Hair turns with the head, but what hangs below the jaw rests on the shoulders.</summary>
    public static Influences OfHair(Vector3 position)
    {
        float resting = .75f * Step(1.42f, 1.24f, position.Y);
        return resting > 0
            ? new(new(Bone.Skull.Index(), Bone.Chest.Index(), 0, 0), new(1 - resting, resting, 0, 0))
            : Only(Bone.Skull);
    }

    /// <param name="spanning">How much the middle belongs to both legs instead of the nearer one.</param>
    static Influences Of(Vector3 position, float spanning)
    {
        var p = Mirror(position);
        var a = ArmSpace.FromAvatar(p);
        int side = position.X < 0 ? -1 : 1;
        float aboveArmpit = Step(-.15f, -.055f, a.Y + Step(.22f, .3f, p.X) * .15f);
        float clearOfNeck = Step(.04f, .12f, p.X);
        float arm = Step(-.13f, -.01f, a.X) * aboveArmpit * clearOfNeck;
        float leg = (1 - arm) * Step(.87f, .69f, p.Y - .25f * Min(p.Z, 0));
        float ownLeg = Mix(1, Step(-.06f, .06f, p.X), spanning);

        var weights = new SkinWeights();
        weights.AddArm(arm, side, a);
        weights.AddLeg(leg * ownLeg, side, p);
        weights.AddLeg(leg * (1 - ownLeg), -side, p);
        weights.AddTrunk(1 - arm - leg, p);
        return weights.Strongest();
    }

    void AddTrunk(float share, Vector3 p)
    {
        float neck = Step(1.27f, 1.35f, p.Y) * Step(.11f, .07f, Hypot(p.X, p.Z + .014f));
        share = PassOn(share, Bone.Hips.Index(), Step(.88f, 1.01f, p.Y));
        share = PassOn(share, Bone.Spine.Index(), Step(1.01f, 1.15f, p.Y));
        share = PassOn(share, Bone.Chest.Index(), neck);
        shares[Bone.Skull.Index()] += PassOn(share, Bone.Neck.Index(), Step(1.35f, 1.42f, p.Y));
    }

    void AddLeg(float share, int side, Vector3 p)
    {
        share = Bend(
            share,
            Bone.Thigh.Index(side),
            Bone.KneeCap.Index(side),
            Step(.085f, -.085f, p.Y - Skeleton.Knee.Y)
        );
        share = PassOn(share, Bone.Shin.Index(side), Step(.145f, .085f, p.Y));
        shares[Bone.Toe.Index(side)] += PassOn(share, Bone.Ankle.Index(side), Step(.07f, .13f, p.Z));
    }

    void AddArm(float share, int side, Vector3 a)
    {
        share = Bend(share, Bone.Clavicle.Index(side), Bone.ShoulderCap.Index(side), Step(-.075f, .09f, a.X));
        share = Bend(
            share,
            Bone.UpperArm.Index(side),
            Bone.ElbowCap.Index(side),
            Step(-.07f, .07f, a.X - ArmSpace.Elbow)
        );
        share = PassOn(share, Bone.Forearm.Index(side), Step(-.03f, .022f, a.X - ArmSpace.Wrist));
        if (share > 0)
            AddHand(share, side, a);
    }

    void AddHand(float share, int side, Vector3 a)
    {
        float[] distances = [.. Digit.Fingers.Select(finger => finger.DistanceTo(a))];
        float toPalm = Limb(a, V(ArmSpace.Wrist, 0, 0), V(ArmSpace.Wrist + .08f, 0, .012f), 0, 0);
        float thumb = Step(-.012f, .016f, Min(toPalm - .006f, distances[0]) - Digit.Thumb.DistanceTo(a));
        AddDigit(share * thumb, side, Bone.Thumb1, Digit.Thumb, a);

        share *= 1 - thumb;
        float index = Step(-.006f, .006f, distances[1] - distances[0]);
        float ring = Step(-.006f, .006f, distances[1] - distances[2]) * (1 - index);
        AddDigit(share * index, side, Bone.Index1, Digit.Fingers[0], a);
        AddDigit(share * (1 - index - ring), side, Bone.Middle1, Digit.Fingers[1], a);
        AddDigit(share * ring, side, Bone.Ring1, Digit.Outer, a);
    }

    void AddDigit(float share, int side, Bone first, Digit digit, Vector3 a)
    {
        float along = digit.Along(a);
        share = PassOn(share, Bone.Wrist.Index(side), Step(-.016f, .014f, along));
        shares[(first + 1).Index(side)] += PassOn(
            share,
            first.Index(side),
            Step(-.013f, .013f, along - digit.Length / 2)
        );
    }

    /// <summary>Leaves a bone what does not go on to the next one, and returns the rest.</summary>
    float PassOn(float share, int bone, float onward)
    {
        shares[bone] += share * (1 - onward);
        return share * onward;
    }

    /// <summary>Crosses a joint by way of its cap, so that a deep bend keeps its volume.</summary>
    float Bend(float share, int bone, int cap, float onward)
    {
        shares[bone] += share * (1 - onward) * (1 - onward);
        shares[cap] += share * 2 * onward * (1 - onward);
        return share * onward * onward;
    }

    Influences Strongest()
    {
        Vector4 bones = default;
        Vector4 weights = default;
        var ranked = Enumerable.Range(0, shares.Length).Where(i => shares[i] > .002f).OrderByDescending(i => shares[i]);
        foreach (var (rank, bone) in ranked.Take(4).Index())
            (bones[rank], weights[rank]) = (bone, shares[bone]);
        return new(bones, weights / Vector4.Sum(weights));
    }
}

/// <summary>Gives the vertices of a mesh their bones.</summary>
static class Binding
{
    public static Mesh Bind(this Mesh mesh, Func<Vector3, Influences> weights) =>
        mesh.Edit(v => v with { Influences = weights(v.Position) });

    public static Mesh Bind(this Mesh mesh, Bone bone) => mesh.Bind(_ => SkinWeights.Only(bone));
}

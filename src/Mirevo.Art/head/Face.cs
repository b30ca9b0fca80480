namespace Mirevo.Art.Head;

/// <summary>Every figure that a morph target of the head changes, in head space. The defaults are the face at rest.</summary>
sealed record Face
{
    /// <summary>Reshapes the lower face but never the cranium, so that hair, hats and glasses fit every face.</summary>
    public Warp Jaw { get; init; } = p => p;
    public Nose Nose { get; init; } = new();

    /// <summary>How far each lid stands open, as a share of its opening at rest.</summary>
    public float UpperLid { get; init; } = 1;
    public float LowerLid { get; init; } = 1;

    /// <summary>Lowers the upper lid's outer end when positive, its inner end when negative.</summary>
    public float LidDroop { get; init; }

    /// <summary>The sides whose eyes are closed, and how high their closed line arches.</summary>
    public int[] ShutEyes { get; init; } = [];
    public float ShutArch { get; init; }
    public Vector2 Gaze { get; init; }

    public float BrowThickness { get; init; } = .0086f;
    public float BrowLift { get; init; }
    public float BrowInnerLift { get; init; }
    public float BrowArch { get; init; } = .012f;

    public float MouthHalfWidth { get; init; } = .049f;
    public float LipThickness { get; init; } = .0095f;

    /// <summary>How deeply the middle of the upper lip dips, as a share of its thickness.</summary>
    public float CupidsBow { get; init; } = .2f;

    /// <summary>Brings the mouth forwards. Morphs add in straight lines, which would cut under the round face.</summary>
    public float Pout { get; init; }
    public float MouthCorners { get; init; } = .011f;
    public float Smirk { get; init; }
    public float JawOpen { get; init; }
    public float UpperLipLift { get; init; }

    /// <summary>0 gives the mouth pointed corners, 1 makes it an oval.</summary>
    public float MouthRoundness { get; init; }
    public float TeethDepth { get; init; }
    public float Cheeks { get; init; }

    /// <summary>Drops the chin as the mouth opens and fills the cheeks in a smile.</summary>
    public Vector3 Flex(Vector3 p)
    {
        float front = Step(-.05f, .12f, p.Z);
        float cheek =
            Cheeks * front * Step(-.05f, -.09f, p.Y) * Bell(Hypot((Abs(p.X) - .13f) / .07f, (p.Y + .1f) / .06f));
        return p + V(p.X * .045f * cheek, .003f * cheek - JawOpen * .2f * front * Step(-.13f, -.23f, p.Y), 0);
    }
}

/*
 * Samples body clips at thirty frames a second and checks the postures for floor contact, sudden
 * turns, collisions and sliding feet. The shared table Clips supplies the clips by name, Moments
 * yields the sample times, and Frames turns them into postures that Place and WidestTurn measure.
 * The collision check also deforms mesh vertices and asks Silhouette how deep they reach. Lengths
 * are in metres and times in seconds.
 */
namespace Mirevo.Art.Tests.Motion;

public sealed class ClipTests
{
    const float Frame = 1 / 30f;

    /// <summary>
    /// Names must be unique across both sources: ToDictionary throws on a duplicate, and as this is
    /// a static initializer, that fails the whole class.
    /// </summary>
    static readonly Dictionary<string, BodyClip> Clips = BuiltInClips
        .All.Concat(Offer.Animations.Select(animation => (Name: animation.Id, animation.Clip)))
        .Where(entry => entry.Clip is BodyClip)
        .ToDictionary(entry => entry.Name, entry => (BodyClip)entry.Clip);

    public static TheoryData<string> Names => [.. Clips.Keys];

    /// <summary>The once-only clips that lead somewhere other than standing at ease.</summary>
    static readonly Dictionary<string, string> Successors = new()
    {
        ["PushUpPrepare"] = "PushUpTop",
        ["PushUpDown"] = "PushUpBottom",
        ["PushUpUp"] = "PushUpTop",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_stays_above_the_floor_never_snaps_and_ends_where_the_next_begins(string name)
    {
        var clip = Clips[name];
        var postures = Frames(clip);
        // A loop must end where it starts itself. A once-only clip is held against its successor,
        // so PushUpDown against PushUpBottom, and one without an entry against Idle.
        var next = clip.Loops ? clip : Clips[Successors.GetValueOrDefault(name, "Idle")];

        Assert.InRange(
            postures.Min(posture => Enumerable.Range(0, Skeleton.Joints.Count).Min(joint => Place(posture, joint).Y)),
            .005f,
            1
        );
        // Pairs each frame with the one after it, so a clip must last at least one frame or Max
        // has nothing to work on.
        Assert.InRange(postures.Zip(postures.Skip(1), WidestTurn).Max(), 0, 50);
        // Takes the end from Duration itself, because the last sampled frame can fall short of it.
        Assert.InRange(WidestTurn(new(clip.At(clip.Duration)), new(next.At(0))), 0, 2);
    }

    [Fact]
    public void Neither_the_hands_nor_what_they_carry_pass_through_the_body_or_the_floor()
    {
        var moving = new Mesh();
        // Keeps one vertex per 2.5 cm cell to make the search cheaper: x of .030 and .035 become
        // 1.2 and 1.4, which both round to 1.
        moving.Vertices.AddRange(
            ClothesCategories
                .Carry.Items.SelectMany(item => item.Mesh?.Vertices ?? [])
                .Concat(BodyMesh.Skin.Vertices.Where(vertex => Abs(vertex.Position.X) > .56f))
                .DistinctBy(vertex => Vector3.Round(vertex.Position / .025f))
        );

        var crossings =
            from clip in Clips.AsParallel()
            from time in Moments(clip.Value)
            let pose = clip.Value.At(time)
            let points = new Figure([]) { Pose = pose }
                .Deform(moving)
                .Select(vertex => vertex.Position)
            let hit = new Silhouette(new(pose)).Deepest([.. points])
            let lowest = points.Min(point => point.Y)
            where hit.Depth > .005f || lowest < -.005f
            select $"{clip.Key} at {time:F2} s: {hit.Depth * 1000:F0} mm into {hit.Bone}, lowest {lowest:F3} m";

        Assert.Empty(crossings.ToList());
    }

    [Theory]
    [InlineData("Idle", nameof(Bone.Toe))]
    [InlineData("Move.Wave", nameof(Bone.Toe))]
    [InlineData("Move.Groove", nameof(Bone.Toe))]
    [InlineData("Move.Disco", nameof(Bone.Toe))]
    [InlineData("PushUpLoop", nameof(Bone.Toe))]
    [InlineData("PushUpLoop", nameof(Bone.Middle1))]
    public void What_bears_the_weight_stays_planted(string name, string bone) =>
        Assert.All(
            Sides,
            side =>
            {
                var track = Bounds.Around(
                    Frames(Clips[name]).Select(posture => posture.Place(Enum.Parse<Bone>(bone), side))
                );
                // Size is the box around the whole track, so drift adds up over the clip: 4 mm
                // along both x and z gives 5.7 mm and passes, 5 mm along both gives 7.1 mm and
                // fails.
                Assert.InRange(track.Size.Length(), 0, .006f);
                Assert.InRange(track.Max.Y, 0, .05f);
            }
        );

    [Fact]
    public void Sharing_lasts_as_long_as_the_app_waits_and_leaves_no_pin_behind()
    {
        Assert.Equal(10, Sharing.Clip.Duration, tolerance: .05f);
        Assert.Equal(Vector3.Zero, Sharing.Pin(0).Scale);
        Assert.Equal(0, Sharing.Pin(5).Position.Y, tolerance: .001f);
        Assert.Equal(Vector3.Zero, Sharing.Pin(Sharing.Clip.Duration).Scale);
    }

    /// <summary>
    /// The count is cut to whole frames, plus one for time zero: .75 s holds 22.5 frames, which
    /// gives 23 moments, the last at about .733 s.
    /// </summary>
    static IEnumerable<float> Moments(BodyClip clip) =>
        Enumerable.Range(0, (int)(clip.Duration / Frame) + 1).Select(frame => frame * Frame);

    static List<Posture> Frames(BodyClip clip) => [.. Moments(clip).Select(time => new Posture(clip.At(time)))];

    static Vector3 Place(Posture posture, int joint) =>
        Vector3.Transform(Skeleton.Joints[joint].Position, posture.Skinning(joint));

    /// <summary>The most degrees that any joint turns between two postures.</summary>
    static float WidestTurn(Posture a, Posture b) =>
        Enumerable
            .Range(0, Skeleton.Joints.Count)
            .Max(joint => 2 * Acos(Min(Abs(Quaternion.Dot(a.LocalTurn(joint), b.LocalTurn(joint))), 1)) / Degree);
}

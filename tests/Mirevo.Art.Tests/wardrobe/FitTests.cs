/*
 * Tries clothes, skin and hair on top of one another and reports where an inner mesh comes through
 * an outer one. Worn picks the items, Layers pairs the two meshes at rest, and Pokes then tries
 * that pairing on a range of builds and stances. Hair under hats skips Pokes and is tried on one
 * plain figure. The combinations run in parallel, and AssertNone gathers their messages into a
 * single report.
 */
namespace Mirevo.Art.Tests.Wardrobe;

/// <summary>Parts are made without knowing their neighbours, and must still never show through one another.</summary>
public sealed class FitTests
{
    static readonly (string Name, Pose Pose)[] Stances =
    [
        ("rest", Pose.Rest),
        ("leap", Poses.Leap),
        ("dance", Dances.Groove().At(.28f)),
    ];

    static IEnumerable<Item> Worn(params Category[] categories) =>
        categories.SelectMany(category => category.Items).Where(item => item.Build is not null);

    [Fact]
    public void Skin_stays_under_every_garment_on_every_build()
    {
        // Of the hand items the gloves alone are tested as a garment, and Single fails if that id
        // disappears.
        var garments = Worn(ClothesCategories.Tops, ClothesCategories.Legs, ClothesCategories.Feet)
            .Append(ClothesCategories.Hands.Items.Single(item => item.Id == "Hand.Gloves"));

        AssertNone(
            garments
                .AsParallel()
                .SelectMany(garment =>
                    Pokes(garment.Id, new(BodyMesh.Skin, garment.Mesh!, p => p.Y is > .008f and < 1.33f))
                )
        );
    }

    [Fact]
    public void Every_top_goes_over_every_pair_of_legs()
    {
        var tops = Worn(ClothesCategories.Tops).Where(top => top.Suppresses.Count == 0 && top.Id != "Clothes.Crop");
        // Builds the full product: 3 tops and 4 pairs of legs would give 12 pairs, so the cost
        // grows with both lists.
        var pairs = tops.SelectMany(_ => Worn(ClothesCategories.Legs), (top, legs) => (Top: top, Legs: legs));

        AssertNone(
            pairs
                .AsParallel()
                .SelectMany(pair =>
                    Pokes($"{pair.Legs.Id} under {pair.Top.Id}", new(pair.Legs.Mesh!, pair.Top.Mesh!, p => p.Y > .8f))
                )
        );
    }

    [Fact]
    public void Flattened_hair_stays_under_every_hat()
    {
        var hats = Worn(ClothesCategories.Headwear).Where(hat => hat.Suppresses.Count == 0);
        var pairs = hats.SelectMany(_ => Worn(LookCategories.Hair), (hat, hair) => (Hat: hat, Hair: hair.Variant!));

        // The slanted plane picks the hair to test, at rest: above 1.664 m where z is .1, but from
        // 1.616 m where z is -.1. One poke per pair is enough for the report.
        AssertNone(
            pairs
                .AsParallel()
                .SelectMany(pair =>
                    new Layers(FacingOutwards(pair.Hair.Mesh!), pair.Hat.Mesh!, p => p.Y > 1.64f + .24f * p.Z)
                        .Pokes(new([]))
                        .Take(1)
                        .Select(at => $"{pair.Hair.Id} under {pair.Hat.Id} at {at:F2}")
                )
        );
    }

    /// <summary>The normals of locks point every way, and what matters is the way out from the head.</summary>
    static Mesh FacingOutwards(Mesh hair) =>
        new Mesh().Add(hair).Edit(v => v with { Normal = Unit(v.Position - HeadSpace.Centre) });

    static void AssertNone(IEnumerable<string> faults)
    {
        // Sorting keeps the report the same from run to run, as parallel work finishes in no fixed
        // order. Joining is also what makes the lazy queries run.
        string report = string.Join('\n', faults.Order());
        Assert.True(report == "", report);
    }

    static IEnumerable<string> Pokes(string what, Layers layers)
    {
        // Without paired vertices nothing could poke through and the test would pass for no
        // reason. As this is an iterator, the check runs when the result is enumerated.
        Assert.True(layers.CoveredCount > 10, $"{what} covers nothing.");
        foreach (string build in Builds.All.Select(build => build.Name).Prepend("average"))
        foreach (var (stance, pose) in Stances)
        {
            // The pairing in layers is made once and reused here, since it does not depend on the
            // build or the pose.
            var pokes = layers.Pokes(new Figure([]) { Pose = pose }.Shaped([build])).ToList();
            if (pokes.Count > 0)
                yield return $"{what}, {build}, {stance}: {pokes.Count} vertices, the first at {pokes[0]:F2}";
        }
    }
}

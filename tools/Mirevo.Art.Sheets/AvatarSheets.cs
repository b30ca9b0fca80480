/*
 * Lists the contact sheets, each a named grid of captioned shots, for the program to pick from and
 * Sheet to draw. The helpers cross outfits, faces or clips with camera angles. In those queries
 * the last clause varies fastest, and cells are filled row by row, so clause order and column
 * count together decide what ends up side by side. A shot holds a function that makes its figure,
 * so listing the sheets builds no figures.
 */
using static Mirevo.Art.Catalogue.ClothesCategories;
using static Mirevo.Art.Catalogue.LookCategories;

namespace Mirevo.Art.Sheets;

/// <summary>The contact sheets that the avatars are judged by.</summary>
static class AvatarSheets
{
    /// <summary>
    /// Both the number of pictures taken of a clip and the column count of the sheets that show
    /// clips, so that one clip fills one row.
    /// </summary>
    const int Moments = 10;
    /// <summary>
    /// A camera has the point it looks at and the height it takes in there. This one is centred at
    /// 1.03 with a height of 2.3, so it covers roughly -0.12 to 2.18, a little more than a standing
    /// figure.
    /// </summary>
    static readonly Camera Whole = new(V(0, 1.03f, 0), 2.3f, Pitch: 5);
    static readonly Camera Bust = new(V(0, 1.55f, 0), .8f);
    static readonly Camera CloseUp = new(V(0, 1.54f, 0), .52f);
    static readonly Camera Trunk = new(V(0, 1.27f, 0), 1.35f);
    static readonly Camera Below = new(V(0, .52f, 0), 1.15f, Pitch: 10);

    /// <summary>
    /// Each read builds the sheets anew.
    /// </summary>
    public static IEnumerable<Sheet> All =>
        [
            new("people", 6, 320, 600, People.Crowd.Take(12).Select(Acting)),
            new("random", 8, 250, 480, RandomOutfits(24).Select(Acting)),
            new("builds", 10, 200, 400, Builds()),
            new("features", 7, 280, 300, Features()),
            new("faces", 8, 240, 280, Expressions()),
            new(
                "hair",
                10,
                196,
                230,
                [
                    .. Worn(LookCategories.Hair, Bust, "", 10, 85, 165),
                    .. Worn(LookCategories.Hair, Bust, "Hats.Cap", 35, 140),
                ]
            ),
            new(
                "hats",
                9,
                218,
                260,
                [
                    .. Worn(Headwear, Bust with { Target = V(0, 1.66f, 0), Height = .9f }, "Hair.Bob", 15, 110),
                    .. Worn(Eyewear, CloseUp, "", 25),
                ]
            ),
            new("tops", 9, 218, 300, Worn(Tops, Trunk, "", 15, 160)),
            new(
                "legs",
                8,
                245,
                400,
                [
                    .. Worn(Legs, Below, "Clothes.Crop", 20, 155),
                    .. Worn(Feet, new(V(0, .2f, 0), .75f, Pitch: 18), "Clothes.Legs.Shorts", 30),
                ]
            ),
            new(
                "hands",
                5,
                380,
                420,
                [
                    .. Worn(Carry, new(V(.25f, .9f, .15f), .7f), "", 65),
                    .. Worn(Hands, new(V(.25f, .78f, .1f), .4f), "", 50),
                ]
            ),
            new(
                "moves",
                Moments,
                196,
                240,
                Offer.Animations.Where(move => !move.IsFace).SelectMany(move => Filmed(move.Title, move.Clip))
            ),
            new("fit", 12, 164, 270, Encumbered()),
            new(
                "clips",
                Moments,
                196,
                240,
                BuiltInClips
                    .All.Where(entry => entry.Clip is BodyClip)
                    .SelectMany(entry => Filmed(entry.Name, entry.Clip))
            ),
        ];

    /// <summary>
    /// The choices are identifiers separated by spaces, laid over the starter outfit; a slash after
    /// an identifier names one of its blends.
    /// </summary>
    static Shot Wearing(string caption, string choices, Camera camera) =>
        new(caption, () => Figure.Of(People.Starter.With(choices)).Feeling(Faces.Content), camera);

    /// <summary>
    /// Yaw is the outer loop, so the whole category is shown from one angle before the next begins:
    /// yaws 15 and 160 with 9 items give 18 shots, the first 9 at 15. The choice of wearing nothing
    /// is left out.
    /// </summary>
    static IEnumerable<Shot> Worn(Category category, Camera camera, string alongWith, params float[] yaws) =>
        from yaw in yaws
        from item in category.Items.Where(item => !item.IsEmptyChoice)
        select Wearing(item.Title, $"{item.Id} {alongWith}", camera with { Yaw = yaw });

    static IEnumerable<Shot> Builds() =>
        from clothes in new[]
        {
            "Clothes.Tank Clothes.Legs.Shorts",
            "Clothes.Blazer Clothes.Legs.Tailored",
            "Clothes.Blouse Clothes.Legs.Skirt",
        }
        from yaw in new[] { 10, 80 }
        from build in LookCategories.Body.Items[0].Blends
        select Wearing(build.Title, $"Figure.Build/{build.Title} {clothes}", Camera.FullLength with { Yaw = yaw });

    /// <summary>
    /// Face, nose and mouth are compared by the blends of their first item, eyes and beards by
    /// their items.
    /// </summary>
    static IEnumerable<Shot> Features() =>
        [
            .. from category in new[] { LookCategories.Face, LookCategories.Nose, LookCategories.Mouth }
            from blend in category.Items[0].Blends
            select Wearing(
                $"{blend.Title} {category.Word}",
                $"{category.Items[0].Id}/{blend.Title}",
                CloseUp with
                {
                    Yaw = 15,
                }
            ),
            .. Worn(LookCategories.Eyes, CloseUp, "", 0),
            .. Worn(Beard, CloseUp, "", 10, 70),
        ];

    /// <summary>
    /// The faces of one person follow each other before the next person starts. The crowd needs at
    /// least five people.
    /// </summary>
    static IEnumerable<Shot> Expressions() =>
        from person in new[] { People.Starter, People.Crowd[0], People.Crowd[1], People.Crowd[4] }
        from face in Offer.Animations.Where(animation => animation.IsFace)
        select new Shot(face.Title, () => Figure.Of(person).Playing(face.Clip, 0), CloseUp);

    /// <summary>The parts most likely to meet, in every move and from every side.</summary>
    static IEnumerable<Shot> Encumbered() =>
        from outfit in new[]
        {
            "Figure.Build/Heavy Hair.Waves Clothes.Hoodie Clothes.Legs.Skirt Carry.Racket",
            "Figure.Build/Slim Hair.Braids Clothes.Blouse Clothes.Legs.Skirt Carry.Bouquet",
        }
        from yaw in new[] { 0, 80, 170 }
        from move in Offer.Animations.Where(animation => !animation.IsFace)
        select new Shot(
            move.Title,
            () => Figure.Of(People.Starter.With(outfit)).Feeling(Faces.Content).Playing(move.Clip, move.IconTime),
            Whole with
            {
                Yaw = yaw,
            }
        );

    /// <summary>
    /// The index comes from Select and deals out the moves in turn, starting with the second. With
    /// 5 moves, index 3 gets the last and index 4 wraps round to the first. There must be at least
    /// one move that is not a face.
    /// </summary>
    static Shot Acting(Outfit outfit, int index)
    {
        var moves = Offer.Animations.Where(animation => !animation.IsFace).ToList();
        var move = moves[(index + 1) % moves.Count];
        return new(move.Title, () => Figure.Of(outfit).Feeling(Faces.Beaming).Playing(move.Clip, move.IconTime), Whole);
    }

    /// <summary>
    /// Samples lie evenly inside the clip and miss both its ends. With 10 moments they run from
    /// 0.5/10.4 to 9.5/10.4 of the duration, so a 2 s clip is shown from about 0.1 s to 1.8 s.
    /// </summary>
    static IEnumerable<Shot> Filmed(string name, Clip clip) =>
        from moment in Enumerable.Range(0, Moments)
        let time = clip.Duration * (moment + .5f) / (Moments + .4f)
        select new Shot(
            $"{name} {time:F1} s",
            () => Figure.Of(People.Starter).Feeling(Faces.Content).Playing(clip, time),
            Whole with
            {
                Yaw = 12,
            }
        )
        {
            // The pin gets the same time as the figure, so that the two match.
            Prop = clip == Sharing.Clip ? PinAt(time) : null,
        };

    /// <summary>
    /// Studio gives a prop no animator, so its place at this time is worked into the mesh here.
    /// Scaling comes first, while the pin is still at its own origin; after placing, it would shift
    /// the position as well.
    /// </summary>
    static Model PinAt(float time)
    {
        var (position, turn, scale) = Sharing.Pin(time);
        var pin = SharePin.Build();
        pin.Mesh.Edit(v => v with { Position = v.Position * scale }).Place(position, turn).Bind(Bone.Hips);
        return pin;
    }

    static IEnumerable<Outfit> RandomOutfits(int count)
    {
        // The fixed seed repeats the same outfits on each enumeration, so sheets can be compared.
        // The draws share one sequence: adding a category or a draw changes the outfits that
        // follow.
        var random = new Random(1);
        // An empty list gives the default and uses up no random number.
        T? Any<T>(IReadOnlyList<T> options) => options.Count > 0 ? options[random.Next(options.Count)] : default;
        Choice Choose(Category category)
        {
            // A category that may be left empty is skipped half the time, except hair and shoes.
            // The draw below can still hit the empty item: with 4 items, one of them empty, the
            // chance of nothing is 1/2 + 1/2 × 1/4 = 5/8, but for hair 1/4.
            bool leftOut =
                category.Items[0].IsEmptyChoice
                && category != LookCategories.Hair
                && category != Feet
                && random.Next(2) == 0;
            var item = leftOut ? category.Items[0] : Any(category.Items)!;
            return new(category, item, Any(category.Presets), Any(item.Blends));
        }
        for (int i = 0; i < count; i++)
            yield return new([.. Offer.Categories.Select(Choose).Where(choice => !choice.Item.IsEmptyChoice)]);
    }
}

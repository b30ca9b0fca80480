/*
 * Checks the general-purpose building blocks: two-way map, storable dictionary, chain of
 * responsibility, observer list, prototype, composite, scene searches and vector helpers. Each
 * test is independent and works on small values chosen so that a plausible wrong implementation
 * gives another result. The nested classes at the end supply the minimum that the abstract bases
 * require.
 */
namespace Mirevo.App.Tests.Foundation;

public class PackageTests : AppTest
{
    [Fact]
    public void A_duplicate_on_either_side_leaves_a_map_as_it_was()
    {
        var map = new Map<int, string> { { 1, "a" } };

        // The key 2 is new but "a" is taken, so the forward entry must not remain. The next line
        // is the mirror case: "b" is new but the key 1 is taken.
        Assert.Throws<ArgumentException>(() => map.Add(2, "a"));
        Assert.Throws<ArgumentException>(() => map.Add(1, "b"));

        Assert.Equal(KeyValuePair.Create(1, "a"), Assert.Single(map));
        Assert.Equal((1, false), (map.Reverse["a"], map.Reverse.Contains("b")));
    }

    [Fact]
    public void Writing_one_side_of_a_map_leaves_the_other()
    {
        var map = new Map<int, string>();

        // Only one direction is written here. Add is the call that fills both, so code that uses
        // Forward directly must look after Reverse itself.
        map.Forward[1] = "a";

        Assert.Equal(("a", false), (map.Forward[1], map.Reverse.Contains("a")));
    }

    [Fact]
    public void A_stored_dictionary_is_restored_as_far_as_both_lists_reach()
    {
        var scores = new Scores { ["a"] = 1, ["b"] = 2 };
        scores.PrepareForSaving();
        // The lists now read a, b, a, c and 1, 2, 3. Restoring pairs them by position: the second
        // "a" overwrites 1 with 3, and "c" is dropped because it has no value.
        scores.keyData.AddRange(["a", "c"]);
        scores.valueData.Add(3);

        scores.RestoreAfterLoading();

        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2 }, scores);
    }

    [Fact]
    public void A_chain_passes_a_subject_on_until_a_link_handles_it()
    {
        var first = new Divisor(2);
        first.SetSuccessor(new Divisor(3));

        // 4 is handled by the first link, 9 is passed on to the link for 3, and 5 is divisible by
        // neither, so the chain answers false.
        Assert.Equal((true, true, false), (first.Chain(4), first.Chain(9), first.Chain(5)));
    }

    [Fact]
    public void A_subject_lets_go_of_the_first_equal_observer_only()
    {
        var subject = new Gossip();
        Array.ForEach(["a", "b", "a"], subject.Attach);

        // The observers a, b, a become b, a. Removing the last match would give "ab", removing
        // both "b".
        subject.Detach("a");

        Assert.Equal("ba", subject.Audience);
    }

    [Fact]
    public void Only_a_serialisable_prototype_is_cloned_and_the_clone_shares_nothing()
    {
        var original = new Basket { Fruit = { "mango" } };

        var clone = original.Clone();
        // Cleared after cloning: a shallow copy would share the list and lose its mango as well.
        original.Fruit.Clear();

        Assert.Equal(["mango"], clone.Fruit);
        Assert.Equal(
            "The type must be serializable.",
            Assert.Throws<InvalidOperationException>(new Unmarked().Clone).Message
        );
    }

    [Fact]
    public void Searches_go_depth_first_and_visibility_counts_corners()
    {
        var grandchild = new SceneObject("Wanted") { IsActive = false, Tag = "Last" };
        var child = new SceneObject("Wanted") { Tag = "Last" };
        // Three objects are called "Wanted". Below the root, the search goes down through First
        // before it turns to child, so it meets the inactive grandchild first. The tag search, by
        // contrast, returns child alone although the grandchild has the same tag.
        var root = new SceneObject("Wanted").Containing(new SceneObject("First").Containing(grandchild), child).Spawn();
        // 100 wide and centred on x = 0, the rect spans -50 to 50. Its two right corners are on
        // screen and the two left ones are off, so it is visible but not fully.
        var rect = UiRect.Create("Half off the left edge");
        (rect.Size, rect.Position) = (new Vector2(100), new Vector3(0, 500, 0));

        Assert.Same(grandchild, InactiveUtils.FindIncludingInactive("Wanted"));
        Assert.Equal([child], root.FindChildrenWithTag("Last"));
        Assert.Equal((2, true, false), (rect.CountVisibleCorners(), rect.IsVisible(), rect.IsFullyVisible()));
    }

    [Fact]
    public void A_composite_enumerates_its_direct_children_only()
    {
        var (branch, leaf) = (new Node("branch") { new Node("twig") }, new Node("leaf"));
        var root = new Node("root");

        // The leaf is added twice and Remove takes out the first, which leaves branch and leaf in
        // that order. The twig inside branch is not a direct child of root, so its index is -1.
        root.AddRange([leaf, branch, leaf]);
        root.Remove(leaf);

        Assert.Equal(["branch", "leaf"], root.Select(child => child.ID));
        Assert.Equal((1, -1), (root.IndexOf(leaf), root.IndexOf(branch.GetChild(0))));
        Assert.Equal((false, true), (branch.IsLeaf, leaf.IsLeaf));
    }

    [Fact]
    public void Positions_keep_double_precision_and_axes_pick_their_components()
    {
        var flags = new Vector3Bool(true, false, true);
        // The cast makes an axis outside the named ones, for which the helper must return 0 rather
        // than throw.
        var picked = new[] { VectorAxis.x, VectorAxis.z, (VectorAxis)3 }.Select(axis =>
            VectorAxisHelper.GetComponentValue(new Vector3(1, 2, 3), axis)
        );

        // Near 40.5 a float can only step by about 0.000004, so the added 1e-9 would vanish in
        // single precision. In double it survives the subtraction and becomes 4e-9 after the
        // multiplication.
        Assert.Equal(4e-9, ((new Vector2d(40.5 + 1e-9, 0) - new Vector2d(40.5, 0)) * 4).x, 1e-12);
        Assert.Equal((new Vector3(1, 0, 1), Vector3.UnitY), (flags.GetNumberVector(), flags.GetReverseVector()));
        Assert.Equal([1f, 3f, 0f], picked);
    }

    /// <summary>
    /// Supplies the abstract searches only so that the class can be created. They throw, so a test
    /// that came to rely on them would fail at once.
    /// </summary>
    sealed class Node(string id) : Composite<string>(id)
    {
        public override Component<string>? Find(Predicate<Component<string>> match) =>
            throw new NotSupportedException();

        public override Component<string> FindAll(Predicate<Component<string>> match) =>
            throw new NotSupportedException();

        public override int RemoveAll(Predicate<Component<string>> match) => throw new NotSupportedException();
    }

    sealed class Scores : SerializableDictionary<string, int>;

    sealed class Gossip : ObserverSubject<string>
    {
        public string Audience => string.Concat(observers);
    }

    sealed class Divisor(int divisor) : ChainResponsibility<int, Divisor>
    {
        public override bool Handle(int subject) => subject % divisor == 0;
    }

    /// <summary>
    /// CloneSerializable demands this attribute. Unmarked below is the same kind of class without
    /// it and must be refused.
    /// </summary>
    [Serializable]
    sealed class Basket : Prototype<Basket>
    {
        public List<string> Fruit = [];

        public override Basket Clone() => CloneSerializable();
    }

    sealed class Unmarked : Prototype<Unmarked>
    {
        public override Unmarked Clone() => CloneSerializable();
    }
}

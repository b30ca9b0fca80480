/*
 * Covers calls and member bindings that are resolved by name at run time: ActionDelegate for
 * methods and callbacks, PropertyBindingReference for fields and properties. All tests aim at one
 * spawned Counter, whose members are chosen to be callable, ambiguous, of the wrong return type,
 * private or read-only. Its count shows whether a call really ran, so results are compared
 * together with it.
 */
using Brantwick.Inspector;

namespace Mirevo.App.Tests.Foundation;

public class NamedReferenceTests : AppTest
{
    readonly Counter counter = new();

    public NamedReferenceTests() => Spawn(counter);

    [Theory]
    [InlineData("Tick", 1, null)]
    [InlineData("Overloaded", 0, "Could not find method 'Overloaded' on ")]
    [InlineData("Answer", 0, ".Answer must have a 'void' return type.")]
    [InlineData("Add", 0, "Expected: Int32 amount\n  Received: ")]
    public void A_call_answers_whether_it_ran(string method, int count, string? error)
    {
        var call = new ActionDelegate(counter, method);
        // Parameters is null when the method takes none or was not resolved, hence the null check.
        // For Add this passes the Counter itself where an Int32 is wanted, which yields the
        // "Expected ... Received" message.
        call.parameters?[0].obj = counter;

        Assert.Equal((error is null, count), (call.Execute(), counter.count));
        Assert.True(error is null || App.Log.Lines.Last().Contains(error));
    }

    [Fact]
    public void Arguments_are_read_at_each_call_and_the_methods_own_failure_gets_through()
    {
        // Binds the amount to counter.count, so every call adds the current count to itself: 3
        // becomes 6, then 12. A value read only once would give 9.
        var call = new ActionDelegate(counter, "Add");
        (call.parameters![0].obj, call.parameters[0].field) = (counter, "count");
        counter.count = 3;

        Assert.True(call.Execute() && call.Execute());
        Assert.Equal(12, counter.count);

        // Add rejects a negative amount, and its exception must reach the caller as it is, not
        // wrapped by the reflection call.
        counter.count = -1;
        Assert.Throws<ArgumentOutOfRangeException>(() => call.Execute());
    }

    [Fact]
    public void A_list_survives_entries_that_remove_themselves_even_as_the_last()
    {
        // Starts with a null entry, which Execute must step over and leave in place.
        List<ActionDelegate?> list = [null];
        var runs = "";
        void First() => Leave("a", First);
        void Last() => Leave("z", Last);
        void Leave(string mark, ActionDelegate.Callback self) => runs += ActionDelegate.Remove(list, self) ? mark : "?";
        ActionDelegate.Add(list, First);
        ActionDelegate.Add(list, () => runs += "1", oneShot: true);
        // Adding the same method twice returns the existing entry, so Tick runs once per pass.
        Assert.Same(ActionDelegate.Add(list, counter.Tick), ActionDelegate.Add(list, counter.Tick));
        ActionDelegate.Add(list, Last);

        // The first pass runs First, the one-shot, Tick and Last, giving "a1z". Three of these are
        // removed on the way without a neighbour being skipped. The second pass runs only Tick, so
        // the count is 2 and the list keeps the null and Tick.
        ActionDelegate.Execute(list);
        ActionDelegate.Execute(list);

        Assert.Equal(("a1z", 2, 2), (runs, counter.count, list.Count));
    }

    [Fact]
    public void Removing_a_plain_callback_by_its_entry_leaves_the_others()
    {
        // Neither entry has a method name to compare, so the entry itself must identify the
        // callback. Removing the wrong one would leave -1, removing both 0.
        List<ActionDelegate?> list = [new(() => counter.count++), new(() => counter.count--)];

        ActionDelegate.Remove(list, list[1]!);
        ActionDelegate.Execute(list);

        Assert.Equal(1, counter.count);
    }

    /// <summary>
    /// Each row gives the value, whether Set accepts it, and what Get returns afterwards. A refused
    /// value leaves the member as it was: "x" leaves 0, and the read-only Fixed stays 5. A float
    /// fits an int member (2.5 becomes 2), but an int is refused for a float one. A missing member
    /// reads as null.
    /// </summary>
    [Theory]
    [InlineData("count", "12", true, 12)]
    [InlineData("count", 2.5f, true, 2)]
    [InlineData("count", "x", false, 0)]
    [InlineData("Ratio", "0.5", true, 0.5f)]
    [InlineData("Ratio", 1, false, 0f)]
    [InlineData("Title", 7, true, "7")]
    [InlineData("Title", null, true, null)]
    [InlineData("Fixed", 1, false, 5)]
    [InlineData("Missing", 1, false, null)]
    public void A_member_takes_what_can_be_converted(string member, object? value, bool isSet, object? stored)
    {
        var reference = new PropertyBindingReference(counter, member);

        // Set runs before Get because tuple elements are evaluated from left to right.
        Assert.Equal((isSet, stored), (reference.Set(value), reference.Get()));
    }

    [Fact]
    public void A_new_target_is_looked_at_afresh()
    {
        var reference = new PropertyBindingReference(counter, "Fixed");
        // This first read makes the reference look up Fixed on Counter. The lookup must be dropped
        // when the target changes, because Transform has no such member.
        Assert.Equal(5, reference.Get());

        reference.target = counter.Transform;

        Assert.Equal((null, "Transform.Fixed"), (reference.Get(), reference.ToString()));
    }

    [Fact]
    public void A_reference_follows_its_target_and_name_and_tells_them()
    {
        var call = new ActionDelegate(() => { });
        Assert.Equal((true, true, "[delegate]"), (call.isValid, call.isEnabled, $"{call}"));

        (call.target, counter.IsEnabled) = (counter, false);
        // Giving a callback a target makes it depend on that target: it stops being valid while it
        // has no method name, and it counts as disabled because the counter is.
        Assert.Equal(
            (false, false, "NamedReferenceTests+Counter/[delegate]"),
            (call.isValid, call.isEnabled, $"{call}")
        );

        call.methodName = "Tick";
        // A lookup in a hash set needs equal hash codes as well as Equals, so this pins both for a
        // call named by hand and one made from the method.
        Assert.Contains(call, new HashSet<ActionDelegate> { new(counter.Tick) });

        var member = new PropertyBindingReference(counter, "Fixed") { name = "count" };
        Assert.Contains(member, new HashSet<PropertyBindingReference> { new(counter, "count") });
        Assert.False(member.isEnabled);
        member.Clear();
        Assert.True(member.Equals(null));
    }

    sealed class Counter : Behaviour
    {
        public int count;

        public float Ratio { get; set; }
        public string? Title { get; set; } = "";
        public int Fixed => 5;

        public void Tick() => count++;

        public int Answer() => ++count;

        public void Overloaded() => count++;

        public void Overloaded(int amount) => count += amount;

        /// <summary>
        /// Private on purpose: calls by name must reach methods that are not public.
        /// </summary>
        void Add(int amount)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(amount);
            count += amount;
        }
    }
}

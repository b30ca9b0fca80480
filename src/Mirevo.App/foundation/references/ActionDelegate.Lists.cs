/*
 * Treats a list of ActionDelegates as an event whose entries are added, removed and run together.
 * Adding and removing both search with IndexOf, which relies on ActionDelegate.Equals, so a
 * callback also matches an entry that names the same behaviour and method. A null list is accepted
 * throughout: nothing runs or changes.
 */
namespace Brantwick.Inspector;

// A list of these serves as an event.
public sealed partial class ActionDelegate
{
    const string MissingList = "Attempting to add a callback to a list that's null";

    /// <summary>Runs every entry, whatever the entries do to the list meanwhile.</summary>
    public static void Execute(List<ActionDelegate?>? list)
    {
        for (var i = 0; i < list?.Count; )
        {
            var entry = list[i];
            entry?.Execute();
            // The index moves on only if the entry is still in its place. When A in [A, B] removes
            // itself, B slides to index 0 and runs next.
            if (i >= list.Count || !ReferenceEquals(list[i], entry))
                continue;

            // Removal brings the next entry to this index, so it is not advanced.
            if (entry is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>
    /// An entry that names a method on an existing target counts, even if the lookup does not find
    /// that method.
    /// </summary>
    public static bool IsValid(List<ActionDelegate?>? list) =>
        list?.Exists(entry => entry is { isValid: true }) ?? false;

    public static ActionDelegate? Set(List<ActionDelegate?>? list, Callback? callback)
    {
        Set(list, new ActionDelegate(callback));
        return list?[0];
    }

    /// <summary>
    /// Puts the given instance itself in the list, whereas Add makes a new entry from it.
    /// </summary>
    public static void Set(List<ActionDelegate?>? list, ActionDelegate del)
    {
        list?.Clear();
        list?.Add(del);
    }

    /// <returns>The new entry, or the one that already stood for the callback.</returns>
    public static ActionDelegate? Add(List<ActionDelegate?>? list, Callback? callback, bool oneShot = false) =>
        AddOnce(list, callback, new ActionDelegate(callback) { oneShot = oneShot });

    public static void Add(List<ActionDelegate?>? list, ActionDelegate ev) => Add(list, ev, ev.oneShot);

    public static void Add(List<ActionDelegate?>? list, ActionDelegate ev, bool oneShot)
    {
        // A raw call has no name to copy, so its callback is passed on. For a named one the
        // parameters are set after the constructor, which clears them.
        if (ev.mRawDelegate || !ev.NamesAMethod)
            Add(list, ev.mCachedCallback, oneShot);
        else
            AddOnce(
                list,
                ev,
                new(ev.mTarget, ev.mMethodName) { oneShot = oneShot, mParameters = ev.mParameters?.ToArray() }
            );
    }

    public static bool Remove(List<ActionDelegate?>? list, Callback callback) => RemoveFirst(list, callback);

    public static bool Remove(List<ActionDelegate?>? list, ActionDelegate ev) => RemoveFirst(list, ev);

    static ActionDelegate? AddOnce(List<ActionDelegate?>? list, object? call, ActionDelegate entry)
    {
        if (list is null)
        {
            Log.Warning(MissingList);
            return null;
        }

        // The entry already there keeps its own oneShot and parameters; the new ones are dropped.
        if (IndexOf(list, call) is var index and >= 0)
            return list[index];

        list.Add(entry);
        return entry;
    }

    /// <summary>
    /// Takes out one match at most, and answers false for a null list or no match.
    /// </summary>
    static bool RemoveFirst(List<ActionDelegate?>? list, object call)
    {
        if (list is null || IndexOf(list, call) is not (var index and >= 0))
            return false;

        list.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Null entries are skipped, even when the call looked for is null.
    /// </summary>
    static int IndexOf(List<ActionDelegate?> list, object? call) =>
        list.FindIndex(entry => entry?.Equals(call) ?? false);
}

namespace Assets.Scripts.Spots.Components;

/// <summary>
/// The signed-in user's reaction to one Vell: what the server holds, and what the user has asked for since. One request
/// is in flight at a time, and the server ends up with the choice of the last tap.
/// </summary>
public sealed class Reactions
{
    React? localReact;

    public Reactions(Spot? spotInfo = null)
    {
        SpotInfo = spotInfo;
        Store.OnReactionSucceeded.Listen(HandleReactionSucceeded);
        Store.OnReactionFailed.Listen(HandleReactionFailed);
    }

    /// <summary>The record that was given, and later the server's latest answer.</summary>
    public Spot? SpotInfo { get; set; }

    public bool reactionPending { get; private set; }
    public bool undoReactionPending { get; private set; }

    /// <summary>Whether the user tapped again while a request was in flight.</summary>
    public bool ReceivedRequestWhileUpdating { get; private set; }

    public Signal OnNothingPending { get; } = new();

    public int ReactionTotal => Recorded.Length;

    /// <summary>The count as it will be once the pending request has gone through.</summary>
    public int ReactionVisualCount => ReactionTotal + (HasReactedVisually ? 1 : 0) - (AlreadyReactedToIt() ? 1 : 0);

    public bool HasReactedVisually => reactionPending || (!undoReactionPending && AlreadyReactedToIt());

    /// <summary>The user's latest choice. Nobody reacts to their own Vell.</summary>
    public React? MyReaction =>
        SpotInfo?.user_id == UserId ? field ??= Mine(ReactType.None) : localReact ?? Array.Find(Recorded, IsMine);

    public React? FirstOtherReact => Array.Find(Recorded, react => !IsMine(react));

    static SpotCollection Store => ReferenceProvider.Current.SpotCollection;
    static string UserId => ReferenceProvider.Current.LoggedUser.ID ?? "";
    React[] Recorded => SpotInfo?.reacts ?? [];
    ReactType RecordedType => Array.Find(Recorded, IsMyChoice)?.reactType ?? ReactType.None;

    public bool AlreadyReactedToIt() => RecordedType != ReactType.None;

    /// <summary>The user's tap: it reacts, or takes back the reaction that shows.</summary>
    /// <returns>Whether a reaction is now pending.</returns>
    public bool ToggleReact(ReactType reactType)
    {
        if (!reactionPending && !undoReactionPending)
            return CleanToggleReact(reactType);

        ReceivedRequestWhileUpdating = true;
        Want(isReaction: undoReactionPending, reactType);
        return reactionPending;
    }

    /// <summary>A tap while nothing is pending.</summary>
    public bool CleanToggleReact(ReactType reactType)
    {
        Want(isReaction: !AlreadyReactedToIt(), reactType);
        Send();
        return reactionPending;
    }

    /// <summary>
    /// Follows up a request that the user overtook, unless the server already holds their last choice.
    /// </summary>
    public void ExecutePendingTask()
    {
        if (localReact is null || localReact.reactType == RecordedType)
            Settle();
        else
            Send();
    }

    static React Mine(ReactType type) => new() { user_id = UserId, reactType = type };

    static bool IsMine(React react) => react.user_id == UserId;

    static bool IsMyChoice(React react) => IsMine(react) && react.reactType != ReactType.None;

    void Want(bool isReaction, ReactType type)
    {
        (reactionPending, undoReactionPending) = (isReaction, !isReaction);
        localReact = Mine(isReaction ? type : ReactType.None);
    }

    void Send()
    {
        var record = SpotInfo ?? throw new InvalidOperationException("There is no Vell to react to.");
        ReceivedRequestWhileUpdating = false;
        if (reactionPending)
            Store.React(localReact!.reactType, record);
        else
            Store.UndoReact(record);
    }

    void Settle()
    {
        reactionPending = undoReactionPending = ReceivedRequestWhileUpdating = false;
        OnNothingPending.Raise();
    }

    void HandleReactionSucceeded(Spot answer)
    {
        if (answer._id != SpotInfo?._id)
            return;

        SpotInfo = answer;
        if (ReceivedRequestWhileUpdating)
            ExecutePendingTask();
        else
            Settle();
    }

    void HandleReactionFailed(RequestException error)
    {
        if (ReceivedRequestWhileUpdating)
        {
            ExecutePendingTask();
            return;
        }

        localReact = null;
        Settle();
    }
}

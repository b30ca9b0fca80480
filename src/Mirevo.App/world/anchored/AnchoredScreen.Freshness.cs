namespace Mirevo.World;

// A Vell may stay open for minutes: its age goes on counting, and its record is fetched anew now and then, so that its
// counts of comments and reactions follow what others do meanwhile.
public sealed partial class AnchoredScreen
{
    const float AgeSeconds = 1;
    const float RecordSeconds = 30;

    float sinceAge;
    float sinceRecord;

    protected override void OnFrame()
    {
        if (IsNotBeingShown || AnchoredSpotComponent.IfExists() is not { SpotInfo: { } vell } spot)
            return;

        (sinceAge, sinceRecord) = (sinceAge + Clock.Delta, sinceRecord + Clock.Delta);
        if (sinceAge >= AgeSeconds)
        {
            sinceAge = 0;
            ShowAge(vell);
        }
        if (sinceRecord >= RecordSeconds)
        {
            sinceRecord = 0;
            FetchRecordOf(spot);
        }
    }

    void ShowAge(Spot vell) =>
        DateText.Text = Capitalised(
            DataFormatUtils.Timestamp(vell.CreatedAt, ReferenceProvider.Current.TranslationManager, useShortMonth: true)
        );

    void FetchRecordOf(SpotComponent spot)
    {
        var received = new SpotEvent();
        received.Listen(this, record => TakeRecord(spot, record));
        WebService.Instance.SpotService.GetById(spot.SpotID, received);
    }

    // A reaction on its way is the user's latest word, which the record may not know yet.
    void TakeRecord(SpotComponent spot, Spot record)
    {
        if (!spot.Exists() || spot.SpotID != record._id || spot.Reactions is not { } reactions)
            return;
        if (reactions.reactionPending || reactions.undoReactionPending)
            return;

        spot.SpotInfo = reactions.SpotInfo = record;
        if (spot != AnchoredSpotComponent)
            return;

        CommentQuantity.Text = $"{record.comments.Length}";
        ReactionQuantity.Text = $"{reactions.ReactionVisualCount}";
    }
}

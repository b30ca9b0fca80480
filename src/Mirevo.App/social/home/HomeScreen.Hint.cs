/*
 * Shows a turning indicator and a balloon until the user has moved on through the strip.
 * OfferInstructions starts the hint, a snap or a tap further along ends it, and FinishInstructions
 * stores that it was seen, so that it is not offered again.
 */
namespace Mirevo.Social;

// The hint that teaches a newcomer to swipe the strip.
public sealed partial class HomeScreen
{
    const int FewestVellsToSwipe = 2;
    const float SwipeSeconds = 0.7f;

    static readonly Vector3 SwipeTurn = new(0, 0, 40);

    public UIBalloon VellsBalloon = null!;
    public SceneObject swipeIndicator = null!;
    public SceneObject? Wizard;

    public void EndWizard() => Wizard?.IsActive = false;

    void OfferInstructions()
    {
        // The pattern also fails on a null collection, so nothing is offered before there are
        // Vells.
        if (PrefsManager.sawHomeWizard || SpotCollection is not { Count: >= FewestVellsToSwipe })
            return;

        swipeIndicator.IsActive = true;
        swipeIndicator.Transform.TurnBy(SwipeTurn, SwipeSeconds).Looping();
        VellsBalloon.Object.IsActive = true;
        VellsBalloon.Target = (UiRect?)uiGroup.Transform.Children.ElementAtOrDefault(1);
        headScrollToPosition.OnSnapBegin.Listen(FinishInstructionsAfterSnap);
    }

    void FinishInstructionsAfterSnap(SceneObject snapped, SceneObject? previous)
    {
        // Leaving the first item does not count: a snap from 0 to 1 keeps the hint, and one from 1
        // to 2 ends it.
        if (snapped != previous && previous?.Transform != headScrollToPosition.GetRectangleByIndex(0))
            FinishInstructions();
    }

    void FinishInstructionsAfterTapOn(SpotButtonUI button)
    {
        // Buttons 0 and 1 keep the hint, as does one that is not in the list, whose index is -1.
        if (SpotButtonInstances.IndexOf(button) > 1)
            FinishInstructions();
    }

    void FinishInstructions()
    {
        // Without this, a snap or tap while no hint is visible would mark it as seen.
        if (!swipeIndicator.IsActiveInHierarchy && !VellsBalloon.Object.IsActiveInHierarchy)
            return;

        Tween.KillAll(swipeIndicator.Transform);
        swipeIndicator.IsActive = false;
        VellsBalloon.Object.IsActive = false;
        PrefsManager.sawHomeWizard = true;
    }
}

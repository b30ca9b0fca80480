/*
 * Makes the list visible or not through its CanvasGroup, with hideAll as the state that a tap
 * flips and Apply carries out.
 */
namespace Mirevo.Foundation;

/// <summary>Shows and hides the list of preferences at a four-finger tap.</summary>
public sealed class PrefsScrollView : Behaviour
{
    public bool hideAll { get; set; } = true;

    public void show() => SetShown(true);

    public void hide() => SetShown(false);

    protected override void OnStart() => Apply();

    protected override void OnFrame()
    {
        // Exactly four touches must be present and the last just begun, so holding the fingers
        // down does not toggle again.
        if (Input.Touches is not [_, _, _, { Phase: TouchPhase.Began }])
            return;

        hideAll = !hideAll;
        Apply();
    }

    void Apply()
    {
        if (hideAll)
            hide();
        else
            show();
    }

    void SetShown(bool isShown)
    {
        var group = Require<CanvasGroup>();
        group.Alpha = isShown ? 1 : 0;
        group.TakeInput(isShown);
    }
}

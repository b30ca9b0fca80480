namespace Mirevo.Account;

/// <summary>
/// Lifts the login video while the login screen has given way to a sheet, so that its people stay in view.
/// </summary>
public sealed class MakesRoomForSheets : UiBehaviour
{
    const float Lift = 280;
    const float Seconds = 0.5f;

    protected override void OnStart()
    {
        var home = Rect.AnchoredPosition;
        var background = GetInParents<BaseScreen>();
        Watch(
            () => background?.ParentScreen is { IsHidden: true },
            isLifted => Rect.SlideTo(isLifted ? home + Vector2.UnitY * Lift : home, Seconds).Eased(Ease.OutCubic)
        );
    }
}

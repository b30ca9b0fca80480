/*
 * Creates a logo under its own object at a start offset, glides it to the target offset, and sets
 * off the title's entry alongside.
 */
namespace Mirevo.World;

/// <summary>Flies a game's logo and title into its start menu.</summary>
public sealed class MiniGameLogoEntry : UiBehaviour
{
    const float FlightSeconds = 0.5f;

    public required Template<Image> LogoTemplate { get; init; }
    public required AnimatedTextEntry AfterLogo { get; init; }
    public Vector2 EntryOffset { get; init; }
    public Vector2 TargetOffset { get; init; }

    public void RunAnimation()
    {
        EnterLogo();
        // Called at once, without waiting for the logo to land.
        AfterLogo.RunAll();
    }

    /// <summary>Adds one more logo each time.</summary>
    public void EnterLogo()
    {
        var logo = LogoTemplate.Instantiate(Transform).Rect;
        logo.Position = At(EntryOffset);
        logo.MoveTo(At(TargetOffset), FlightSeconds).Eased(Ease.OutQuint);
    }

    /// <summary>
    /// Offsets are in canvas units: at a world scale of 0.5, an offset of 400 becomes 200 in the
    /// world.
    /// </summary>
    Vector3 At(Vector2 offset) => Transform.Position + new Vector3(offset, 0) * Rect.Canvas!.Transform.WorldScale;
}

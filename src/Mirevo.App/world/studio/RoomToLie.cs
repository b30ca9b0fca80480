namespace Mirevo.World;

/// <summary>Widens the podium under an avatar that lies down, whose feet would otherwise hang over the edge.</summary>
sealed class RoomToLie : Behaviour
{
    const float Widened = 1.85f;
    const float GrowthPerSecond = 4;

    readonly Stance stance = new();

    protected override void OnLateFrame()
    {
        var isLying = stance.HeadHeightOf(Find.Tagged(AvatarComponent.ShownTag)?.Transform) < Stance.Lying;
        var (now, step) = (Transform.LocalScale.X, GrowthPerSecond * Clock.Delta);
        var scale = Math.Clamp(isLying ? Widened : 1, now - step, now + step);
        if (scale != now)
            Transform.LocalScale = new Vector3(scale, 1, scale);
    }
}

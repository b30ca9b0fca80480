namespace Mirevo.Journeys;

/// <summary>How the shown avatar stands, in the world and on the screen.</summary>
sealed record ShownAvatar(Vector3 Position, float Yaw, float Scale, Vector2 Feet, Vector2 Head)
{
    public float ShareOfScreen => (Head.Y - Feet.Y) / 1920;

    /// <summary>The avatar in the scene, once it is built and no other stands there.</summary>
    public static AvatarComponent? Sole =>
        Find.AllTagged(AvatarComponent.ShownTag) is [var shown]
        && shown.Require<AvatarComponent>() is { AvatarBase.Object.IsActive: true } avatar
            ? avatar
            : null;

    /// <summary>Waits until it can be seen and has landed.</summary>
    public static ShownAvatar On(TestPhone phone)
    {
        const int CalmFrames = 20;

        var calm = 0;
        return phone.WaitUntil(() => (calm = HasLanded() ? calm + 1 : 0) >= CalmFrames).Read(Now);

        static bool HasLanded() =>
            Find.Tagged(AvatarComponent.ShownTag)?.GetInChildren<Animator>()?.StateName is { } state
            && state != "Floating"
            && !state.StartsWith("Landing", StringComparison.Ordinal);
    }

    public static ShownAvatar Now()
    {
        var body = Find.Tagged(AvatarComponent.ShownTag)!.Transform;
        var camera = Find.First<ARTouchesControl>()!.cameraUsar!;
        return new(body.Position, body.Euler.Y, body.LocalScale.X, OnScreen(0), OnScreen(AvatarTemplates.Height));

        Vector2 OnScreen(float height) => camera.WorldToScreen(body.ToWorld(Vector3.UnitY * height)).AsVector2();
    }
}

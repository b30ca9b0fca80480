namespace Mirevo.World;

/// <summary>
/// Shows a Vell's text over its avatar, to read or to write. One variant stands in the scene with the avatar; the
/// other, for the studio, has a fixed place that the screen on show decides.
/// </summary>
public sealed class SpeechBubble : Behaviour
{
    public required SceneObject SpeechBubble3DVariation { get; init; }
    public required InputFieldEditor InputFieldEditor3D { get; init; }
    public required SceneObject SpeechBubble2DVariation { get; init; }
    public required InputFieldEditor InputFieldEditor2D { get; init; }

    /// <summary>The studio variant's usual world position.</summary>
    public Vector3 posBalao2D { get; init; } = new(0.15f, 0.415f, -2.18f);

    /// <summary>Its position on the user's own profile.</summary>
    public Vector3 posBalao2DProfile { get; init; } = new(-0.05f, 0.52f, -3.47f);

    /// <summary>Its position on another's profile.</summary>
    public Vector3 posBalao2DProfileFriend { get; init; } = new(-0.05f, 0.7f, -3.3f);

    /// <summary>Its position among the private messages.</summary>
    public Vector3 posBalao2DMensageria { get; init; } = new(-0.05f, 0.4f, -5);

    /// <summary>Whether the user is writing. A bubble that is being written in stays, even while it is empty.</summary>
    public bool IsTextBoxOpen { get; private set; }

    public bool Is2dMode { get; private set; }
    public bool editable { get; private set; }

    InputFieldEditor? Editor => (Is2dMode ? InputFieldEditor2D : InputFieldEditor3D).IfExists();
    bool IsEmpty => GetText() is null or "" or " ";
    bool IsOnShownAvatar => Transform.Root.Object.Tag == AvatarComponent.ShownTag;

    Vector3 PositionForScreen =>
        IsOpen<ProfileScreen>() ? (IsOpen<ProfileFriendScreen>() ? posBalao2DProfileFriend : posBalao2DProfile)
        : IsOpen<MensageriaScreen>() ? posBalao2DMensageria
        : posBalao2D;

    public string? GetText() => Editor?.GetText();

    public void SetText(string? text, bool hideEmptySpeechBubble)
    {
        InputFieldEditor3D.SetText(text);
        InputFieldEditor2D.SetText(text);
        HideEmptySpeechBubble(hideEmptySpeechBubble);
    }

    public void SetEditableMode(bool isEditable)
    {
        editable = isEditable;
        InputFieldEditor3D.SetEditableMode(isEditable);
        InputFieldEditor2D.SetEditableMode(isEditable);
    }

    public void OpenTextBox()
    {
        IsTextBoxOpen = true;
        if (Editor is not { } editor)
            return;

        (Is2dMode ? SpeechBubble2DVariation : SpeechBubble3DVariation).IsActive = true;
        editor.SetEditableMode(editable);
        editor.OpenTextBox();
    }

    public void CloseTextBox() => IsTextBoxOpen = false;

    /// <returns>Whether the bubble was hidden.</returns>
    public bool HideEmptySpeechBubble(bool hideEmptyText)
    {
        var hides = hideEmptyText && !IsTextBoxOpen && IsEmpty;
        if (hides)
            DesligarBalao();
        return hides;
    }

    /// <summary>Hides an empty bubble even while it is being written in.</summary>
    public void HideSpeechBubbleStateless()
    {
        if (IsEmpty)
            DesligarBalao();
    }

    /// <summary>Shows the variant that suits the view, with the text that the other one had.</summary>
    public void SetVisualMode(bool isStudioModeOn, bool hideIfTextIsEmpty)
    {
        if (!IsOnShownAvatar)
        {
            DesligarBalao();
            return;
        }
        if (HideEmptySpeechBubble(hideIfTextIsEmpty))
            return;

        if (isStudioModeOn != Is2dMode)
            (isStudioModeOn ? InputFieldEditor2D : InputFieldEditor3D).SetText(GetText());
        Is2dMode = isStudioModeOn;
        SpeechBubble2DVariation.IsActive = isStudioModeOn;
        SpeechBubble3DVariation.IsActive = !isStudioModeOn;
    }

    /// <summary>Switches the bubble off.</summary>
    public void DesligarBalao() => SpeechBubble3DVariation.IsActive = SpeechBubble2DVariation.IsActive = false;

    protected override void OnStart()
    {
        if (!IsOnShownAvatar)
            return;

        // From now on they follow the whole avatar, and not the body that carries this, but show only with the body.
        foreach (var variant in new[] { SpeechBubble3DVariation, SpeechBubble2DVariation })
        {
            variant.Transform.SetParent(Transform.Root);
            variant.Add(new ShownWithBody { Body = Object });
        }
    }

    protected override void OnLateFrame()
    {
        if (IsOnShownAvatar)
            SpeechBubble2DVariation.Transform.Position = SpeechBubble2DVariation.IsActive
                ? PositionForScreen
                : posBalao2D;
    }

    protected override void OnDestroy()
    {
        SpeechBubble3DVariation.Destroy();
        SpeechBubble2DVariation.Destroy();
    }

    static bool IsOpen<T>()
        where T : BaseScreen => ReferenceProvider.Instance?.Get<T>() is not null;
}

/// <summary>
/// Keeps a bubble that hangs off the avatar's root unseen while the body is away, as it is while its parts are made.
/// </summary>
sealed class ShownWithBody : Behaviour
{
    public required SceneObject Body { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var group = GetOrAdd<CanvasGroup>();
        var isShown = Body.IsActiveInHierarchy;
        group.Alpha = isShown ? 1 : 0;
        group.TakeInput(isShown);
    }
}

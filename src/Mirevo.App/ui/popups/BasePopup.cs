namespace Assets.Scripts.UI.Popups;

/// <summary>
/// A screen with a title, a description and up to three buttons. The buttons only run the caller's actions: it is for
/// those to close the popup. An empty text leaves the one that is there.
/// </summary>
public class BasePopup : BaseScreen
{
    readonly PopupActions actions = new();

    public float ShowHideDuration { get; set; } = 0.8f;
    public bool SlideIn { get; set; }
    public Label? TitleTextMesh { get; set; }
    public Label? DescriptionTextMesh { get; set; }
    public Image? BackgroundOverlay { get; set; }
    public Button? MainButton { get; set; }
    public Button? SecondaryButton { get; set; }
    public Button? CancelButton { get; set; }

    /// <summary>
    /// Whether the secondary and cancel buttons are left out while the caller gives them nothing to do.
    /// </summary>
    public bool HidesIdleButtons { get; set; }

    public void Show(
        string? title,
        string? description,
        bool slideIn,
        Action? mainAction,
        Action? secondaryAction = null,
        Action? cancelAction = null
    )
    {
        Initialize(title, description, slideIn, mainAction, secondaryAction, cancelAction);
        Show();
    }

    public void Show(
        string? title,
        string? description,
        string? mainButtonText,
        string? cancelButtonText,
        string? secondaryButtonText,
        bool slideIn,
        Action? mainAction,
        Action? secondaryAction = null,
        Action? cancelAction = null
    )
    {
        Initialize(
            title,
            description,
            mainButtonText,
            cancelButtonText,
            secondaryButtonText,
            slideIn,
            mainAction,
            secondaryAction,
            cancelAction
        );
        Show();
    }

    public virtual void Initialize(
        string? title,
        string? description,
        bool slideIn,
        Action? mainAction,
        Action? secondaryAction = null,
        Action? cancelAction = null
    )
    {
        TitleTextMesh.WriteUnlessEmpty(title);
        DescriptionTextMesh.WriteUnlessEmpty(description);
        SlideIn = slideIn;
        actions.Replace((MainButton, mainAction), (SecondaryButton, secondaryAction), (CancelButton, cancelAction));

        if (!HidesIdleButtons)
            return;
        SecondaryButton?.Object.IsActive = secondaryAction is not null;
        CancelButton?.Object.IsActive = cancelAction is not null;
    }

    public virtual void Initialize(
        string? title,
        string? description,
        string? mainButtonText,
        string? cancelButtonText,
        string? secondaryButtonText,
        bool slideIn,
        Action? mainAction,
        Action? secondaryAction = null,
        Action? cancelAction = null
    )
    {
        MainButton?.GetInChildren<Label>().WriteUnlessEmpty(mainButtonText);
        CancelButton?.GetInChildren<Label>().WriteUnlessEmpty(cancelButtonText);
        SecondaryButton?.GetInChildren<Label>().WriteUnlessEmpty(secondaryButtonText);
        Initialize(title, description, slideIn, mainAction, secondaryAction, cancelAction);
    }
}

/// <summary>The plain popup that asks for a confirmation.</summary>
public sealed class GenericPopupScreen : BasePopup;

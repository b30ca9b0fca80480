namespace Quillon.UI;

/// <summary>A view that can tell whether it is shown.</summary>
public interface IScreenActiveInterface
{
    bool IsActive { get; }
}

/// <summary>A view that shows or hides all its children and some listed objects, and stays active itself.</summary>
public class ShowHideBehaviour : Behaviour, ShowHideInterface, IScreenActiveInterface
{
    public List<SceneObject?> SceneObjectList { get; } = [];
    public List<UiRect?> RectList { get; } = [];
    public bool HideOnStart { get; set; }

    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();

    public bool IsVisible => Transform.Children is [{ Object.IsActive: true }, ..];
    public bool IsActive => IsVisible;

    public void Toggle() => Show(!IsVisible);

    public void Show(bool mustShow)
    {
        if (mustShow)
            Show();
        else
            Hide();
    }

    public virtual void Show()
    {
        SwitchContent(true);
        OnShow.Raise();
    }

    public virtual void Hide()
    {
        SwitchContent(false);
        OnHide.Raise();
    }

    protected override void OnStart()
    {
        if (HideOnStart)
            Hide();
    }

    void SwitchContent(bool isActive)
    {
        Entity?[] content = [.. Transform.Children, .. SceneObjectList, .. RectList];
        foreach (var part in content)
            part.IfExists()?.Object.IsActive = isActive;
    }
}

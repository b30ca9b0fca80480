namespace Quillon.UI;

/// <summary>A view that can be shown and hidden.</summary>
public interface ShowHideInterface
{
    SceneObject Object { get; }
    bool IsVisible { get; }

    void Toggle();

    void Show(bool mustShow);

    void Show();

    void Hide();
}

/*
 * Resized and ToggleSize both go through OnSizeChange, which animates the content between the size
 * recorded in OnStart and a share of its height, and changes the sprite.
 */
namespace Mirevo.UI;

/// <summary>A panel whose content can shrink to a share of its height, with another sprite while it is small.</summary>
public sealed class ResizablePanel : UiBehaviour
{
    bool resized;
    Vector2 originalSize;
    Tween? resizing;

    public UiRect? ContentPanel { get; set; }
    public float SizeFactor { get; set; } = 0.86f;
    public float ResizeTime { get; set; } = 0.5f;
    public Sprite? NormalImage { get; set; }
    public Sprite? ResizedImage { get; set; }
    public SceneObject? DisableWhenResized { get; set; }

    public bool Resized
    {
        get => resized;
        set => OnSizeChange(value);
    }

    public void ToggleSize() => OnSizeChange(!resized);

    public void OnSizeChange(bool resized)
    {
        if (resized == this.resized || ContentPanel is not { } content)
            return;

        this.resized = resized;
        DisableWhenResized?.IsActive = !resized;
        // Otherwise two tweens would drive the same size when the panel is reversed midway.
        resizing?.Kill();
        if (resized)
        {
            // From rest, a height of 200 shrinks to 172 at the default factor, with the width
            // kept. The small sprite waits for the end.
            resizing = content
                .ResizeTo(content.SizeDelta * new Vector2(1, SizeFactor), ResizeTime)
                .Then(() => Wear(ResizedImage));
            return;
        }
        Wear(NormalImage);
        resizing = content.ResizeTo(originalSize, ResizeTime);
    }

    protected override void OnStart()
    {
        // The panel is settled first, since the default sprite and the original size are read from
        // it.
        ContentPanel ??= Rect;
        NormalImage ??= ContentPanel.Get<Image>()?.Sprite;
        ResizedImage ??= NormalImage;
        originalSize = ContentPanel.SizeDelta;
    }

    void Wear(Sprite? sprite) => ContentPanel?.Get<Image>()?.Sprite = sprite;
}

namespace Mirevo.UI;

/// <summary>Converts rectangles for code that counts from the screen's top-left corner.</summary>
public static class UIUtils
{
    public static Rect RectangleToScreenSpace(UiRect rect)
    {
        var size = rect.Size * rect.WorldScale.AsVector2();
        var left = rect.Position.X - rect.Pivot.X * size.X;
        var top = Screen.Height - rect.Position.Y - (1 - rect.Pivot.Y) * size.Y;
        return new Rect(left, top, size.X, size.Y);
    }
}

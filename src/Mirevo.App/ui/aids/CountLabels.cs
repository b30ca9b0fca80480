namespace Mirevo.UI;

/// <summary>Writes counts into labels.</summary>
public static class CountLabels
{
    /// <summary>Shows a number, or nothing. It allocates only on a change, so it can be called every frame.</summary>
    public static void ShowCount(this Label label, int? count)
    {
        if (!int.TryParse(label.Text, out var shown) || shown != count)
            label.Text = count?.ToString() ?? "";
    }
}

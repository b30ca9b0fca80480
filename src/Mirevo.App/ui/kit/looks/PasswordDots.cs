namespace Mirevo.UI;

/// <summary>
/// Sets a field's text larger and looser while it is masked, since a font's bullets are too small to count.
/// </summary>
public sealed class PasswordDots : Behaviour
{
    const float Enlargement = 1.35f;
    const float Spacing = 0.12f;

    protected override void OnStart()
    {
        var field = Require<TextField>();
        var label = field.Label;
        var (size, lineHeight) = (label.FontSize, label.LineHeight);
        Watch(() => field.IsPassword, Restyle);

        void Restyle(bool isMasked)
        {
            var scale = isMasked ? Enlargement : 1;
            label.FontSize = size * scale;
            label.LineHeight = lineHeight / scale;
            label.LetterSpacing = isMasked ? Spacing : 0;
        }
    }
}

/*
 * Edits one row of the preferences list, with the type label deciding how the text is parsed and
 * stored. Focus pauses the reader's refresh through requestPause; the end of an edit calls
 * updatePref, which stores the text, flashes the field and resumes the refresh once the flash is
 * over. PrefsReader must call setData first, as the name label serves as the key for storing and
 * deleting.
 */
using System.Globalization;

namespace Mirevo.Foundation;

/// <summary>One preference, which can be edited in place or deleted.</summary>
public sealed class PrefPanel : UiBehaviour
{
    public static readonly Color Stored = new(0.3f, 0.9f, 0.5f);
    public static readonly Color Refused = new(1, 0.3f, 0.3f);
    const float FlashSeconds = 1;

    public Label typeLabel = null!;
    public Label nameLabel = null!;
    public TextField valueField = null!;

    PrefsReader? prefsReader;
    Color normalColor;

    Image FieldBacking => valueField.Require<Image>();

    public void setData(string name, string value, string type) =>
        (nameLabel.Text, valueField.Text, typeLabel.Text) = (name, value, type);

    public void updatePref() => flashField(TryStore(nameLabel.Text, valueField.Text) ? Stored : Refused);

    public void requestPause() => prefsReader?.setPauseRender(true);

    public void deletePref()
    {
        Device.Preferences.DeleteKey(nameLabel.Text);
        prefsReader?.setPauseRender(false);
    }

    public void flashField(Color colour)
    {
        FieldBacking.Color = colour;
        // The refresh replaces the rows, so it resumes only after the fade; otherwise the flash
        // would be cut short.
        FieldBacking.TintTo(normalColor, FlashSeconds).Eased(Ease.Linear).Then(ResumeUnlessEditing);
    }

    protected override void OnStart()
    {
        normalColor = FieldBacking.Color;
        prefsReader = Find.First<PrefsReader>();
        if (prefsReader is null)
            Object.Destroy();
    }

    bool TryStore(string key, string text)
    {
        var culture = CultureInfo.InvariantCulture;
        switch (typeLabel.Text)
        {
            case nameof(Int32) when int.TryParse(text, culture, out var whole):
                Device.Preferences.SetInt(key, whole);
                return true;
            // NumberStyles.Float leaves out thousands separators, so "1,5" is refused instead of
            // being read as 15.
            case nameof(Single) when float.TryParse(text, NumberStyles.Float, culture, out var number):
                Device.Preferences.SetFloat(key, number);
                return true;
            case nameof(String):
                Device.Preferences.SetString(key, text);
                return true;
            default:
                // A number that failed to parse skips its own case and ends here as false, which
                // flashes Refused.
                return typeLabel.Text is not (nameof(Int32) or nameof(Single));
        }
    }

    // An edit that began during the flash resumes the refresh when it ends.
    void ResumeUnlessEditing()
    {
        if (Focus.Current is not TextField edited || edited.GetInParents<PrefPanel>() is null)
            prefsReader?.setPauseRender(false);
    }
}

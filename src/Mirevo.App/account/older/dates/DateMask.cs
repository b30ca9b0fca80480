/*
 * Mirrors the text of an input field into a label as day/month/year and records whether it is an
 * acceptable birth date. OnCreate fetches the field and OnStart subscribes FormatText to it, so
 * each change is judged anew. ForceTest makes the same pass over the field's present text and
 * needs OnCreate to have run.
 */
using System.Globalization;

namespace Mirevo.Account;

/// <summary>Shows the digits typed into its field as a birth date, and judges the age.</summary>
public sealed class DateMask : Behaviour
{
    public const int YoungestAge = 13;
    public const int OldestAge = 120;

    const int Digits = 8;

    TextField dateInput = null!;

    public enum DateStatus
    {
        Incomplete,
        Invalid,
        Valid,
    }

    public required Label textShow { get; init; }
    public string CurrentText { get; private set; } = "";
    public DateStatus Status { get; set; }
    public bool DateValid { get; private set; }

    public static bool ValidateDate(string day, string month, string year)
    {
        var now = Clock.LocalNow;
        // The exact pattern refuses padded or impossible dates, such as 12/05/____ or 31/02/2000.
        // Future dates must be ruled out before AddYears, which throws when the result passes the
        // year 9999.
        return DateTime.TryParseExact(
                $"{day}/{month}/{year}",
                "dd/MM/yyyy",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var birth
            )
            && birth <= now
            && birth.AddYears(YoungestAge) <= now
            && birth.AddYears(OldestAge) >= now;
    }

    /// <summary>Whatever goes beyond eight characters is ignored.</summary>
    public void FormatText(string text)
    {
        DateValid = false;
        if (text == "")
        {
            textShow.Text = "";
            return;
        }

        // Padding makes the slices below valid for short input: 1205 becomes 1205____ and is shown
        // as 12/05/____.
        var digits = text.PadRight(Digits, '_');
        var (day, month, year) = (digits[..2], digits[2..4], digits[4..Digits]);
        DateValid = ValidateDate(day, month, year);
        textShow.Text = CurrentText = $"{day}/{month}/{year}";
    }

    public void ForceTest() => FormatText(dateInput.Text);

    protected override void OnCreate() => dateInput = Require<TextField>();

    protected override void OnStart() => dateInput.Changed.Listen(FormatText);
}

using System.Globalization;

namespace Mirevo.Foundation;

/// <summary>Reads the server's date texts, and writes the short dates that lists and Vells show.</summary>
public static class DataFormatUtils
{
    const int ShortMonthLength = 3;

    /// <summary>Reads "2020-05-31 17:04:09" as UTC. No text means the earliest date.</summary>
    /// <exception cref="FormatException">The text is not a date and a time.</exception>
    public static DateTime GetDateTime(string? serverDateString)
    {
        if (string.IsNullOrEmpty(serverDateString))
            return DateTime.MinValue;

        if (
            serverDateString.Split(' ') is not [var date, var time, ..]
            || date.Split('-') is not [var year, var month, var day, ..]
            || time.Split(':') is not [var hour, var minute, var second, ..]
        )
            throw new FormatException($"\"{serverDateString}\" is not a date and a time.");

        return new DateTime(
            Number(year),
            Number(month),
            Number(day),
            Number(hour),
            Number(minute),
            Number(second),
            DateTimeKind.Utc
        );

        static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>Writes a date as "2020-5-3 7:4:9".</summary>
    public static string GetDateTime(DateTime dateTime) =>
        $"{dateTime.Year}-{dateTime.Month}-{dateTime.Day} {dateTime.Hour}:{dateTime.Minute}:{dateTime.Second}";

    /// <summary>A server date as "31 MAY 2020".</summary>
    public static string GetFormattedDateTime(string? serverDateString)
    {
        if (string.IsNullOrEmpty(serverDateString))
            return "";

        var month = GetMonthName(serverDateString);
        var date = serverDateString.Split(' ')[0].Split('-');
        return $"{date[2]} {month} {date[0]}";
    }

    /// <summary>The month of a server date in the device's culture, as "MAY".</summary>
    public static string GetMonthName(string? serverDateString)
    {
        var name = CultureInfo.CurrentCulture.DateTimeFormat.GetAbbreviatedMonthName(
            GetDateTime(serverDateString).Month
        );
        return name[..Math.Min(name.Length, ShortMonthLength)].ToUpper();
    }

    public static string GetMonthName(DateTime date, string cultureString, bool shortMonth) =>
        date.ToString(shortMonth ? "MMM" : "MMMM", CultureNamed(cultureString));

    /// <summary>How long ago something was, as people say it. A time in the future counts as now.</summary>
    public static string Timestamp(DateTime sourceTime, TranslationManager tm, bool useShortMonth)
    {
        var now = Clock.LocalNow;
        var time = Clock.ToLocal(sourceTime) is var local && local < now ? local : now;
        var age = now - time;

        if (time.Date == now.Date)
        {
            return age switch
            {
                { TotalMinutes: < 1 } => Say("seconds_ago", age.Seconds),
                { TotalHours: < 1 } => Say("minutes_ago", age.Minutes),
                _ => $"{time.Hour:00}:{time.Minute:00}",
            };
        }

        if (time.Year != now.Year)
            return Say("year_month_and_day", time.Year, Month(), time.Day);
        if (time.Month != now.Month)
            return Say("month_and_day", Month(), time.Day);

        return age.Days switch
        {
            0 => Say("timestamp_yesterday"),
            1 => Say("days_ago_singular", age.Days),
            _ => Say("days_ago", age.Days),
        };

        string Month() => GetMonthName(time, tm.GetTranslatedText("culture_string"), useShortMonth);

        string Say(string key, params object[] values) => string.Format(tm.GetTranslatedText(key), values);
    }

    static CultureInfo CultureNamed(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}

/*
 * Pins how server date strings become display text and how dates are written back. The theory
 * fixes the two things the relative text depends on, the app's time zone and its current time,
 * before it parses and labels each stamp. The fact covers the fixed formats, month names by
 * culture, and the empty and incomplete inputs.
 */
namespace Mirevo.App.Tests.Foundation;

public class DateTextTests : AppTest
{
    [Theory]
    [InlineData("2026-06-14 10:59:30", "30 sec ago")]
    [InlineData("2026-06-14 10:55:00", "5 min ago")]
    [InlineData("2026-06-14 08:04:00", "05:04")]
    [InlineData("2026-06-14 02:00:00", "Yesterday")]
    [InlineData("2026-06-13 10:00:00", "1 day ago")]
    [InlineData("2026-06-09 10:00:00", "5 days ago")]
    [InlineData("2026-05-31 17:04:09", "May 31")]
    [InlineData("2026-01-01 02:00:00", "Dec 31, 2025")]
    [InlineData("2026-06-20 00:00:00", "0 sec ago")]
    public void A_time_stamp_is_relative_to_eight_in_the_local_morning(string serverDate, string expected)
    {
        App.Run.Locale.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Three behind", TimeSpan.FromHours(-3), null, null);
        // 11:00 UTC is 08:00 in the zone set above. The stamp 02:00 on 14 June is therefore 23:00
        // on the 13th and reads "Yesterday" after only nine hours, and a stamp in the future is
        // held at "0 sec ago".
        App.Calendar.Now = new DateTimeOffset(2026, 6, 14, 11, 0, 0, TimeSpan.Zero);

        Assert.Equal(
            expected,
            DataFormatUtils.Timestamp(DataFormatUtils.GetDateTime(serverDate), new TranslationManager(), true)
        );
    }

    [Fact]
    public void Server_dates_are_read_written_and_labelled()
    {
        var date = DataFormatUtils.GetDateTime("2020-05-03 07:04:09");

        // Writing does not pad with zeros, so the text differs from the one that was parsed.
        Assert.Equal("2020-5-3 7:4:9", DataFormatUtils.GetDateTime(date));
        Assert.Equal("03 MAY 2020", DataFormatUtils.GetFormattedDateTime("2020-05-03 07:04:09"));
        Assert.Equal("maio", DataFormatUtils.GetMonthName(date, "pt-br", shortMonth: false));
        Assert.Equal("May", DataFormatUtils.GetMonthName(date, "no such culture", shortMonth: false));
        Assert.Equal(DateTime.MinValue, DataFormatUtils.GetDateTime(""));
        Assert.Throws<FormatException>(() => DataFormatUtils.GetDateTime("2020-05-03"));
    }
}

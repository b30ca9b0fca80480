/*
 * Tests the date picker's wheels and three masks for typed dates, each on a canvas from
 * ScreenTest. Picker and FieldWith put the part in place, and the tests then turn wheels or enter
 * text and compare the resulting date, text or validity.
 */
namespace Mirevo.App.Tests.Account;

public sealed class DateTests : ScreenTest
{
    [Fact]
    public void The_day_wheel_follows_the_month_and_leap_years_and_keeps_its_day()
    {
        var picker = Picker(picker => picker.StartDate = new DateTime(2000, 1, 31));
        (int, DateTime) After(ScrollToPosition wheel, int index)
        {
            wheel.SnapToIndex(index);
            App.Seconds(1);
            return (picker.DayScroller.ContentPanel.Children.Count, picker.SelectedDate);
        }

        // Indexes count from zero, so month 1 is February and day 9 is the 10th. Each step starts
        // where the last one ended: the 31st shrinks to the 29th in 2000 and to the 28th in 2001,
        // while the 10th fits March and stays.
        Assert.Equal((29, new DateTime(2000, 2, 29)), After(picker.MonthScroller, 1));
        Assert.Equal((28, new DateTime(2001, 2, 28)), After(picker.YearScroller, 2001 - picker.MinYear));
        Assert.Equal((28, new DateTime(2001, 2, 10)), After(picker.DayScroller, 9));
        Assert.Equal((31, new DateTime(2001, 3, 10)), After(picker.MonthScroller, 2));
    }

    [Fact]
    public void A_date_read_while_the_month_wheel_is_still_turning_exists()
    {
        var picker = Picker(picker => picker.StartDate = new DateTime(2001, 1, 31));
        // With the event held back, the month moves to February after the 31st was chosen, so the
        // date read must still come out as the 28th.
        picker.MonthScroller.SnapToIndex(1, invokeEvent: false);
        App.Seconds(1);

        Assert.Equal(new DateTime(2001, 2, 28), picker.SelectedDate);
    }

    [Theory]
    [InlineData(1990, 11, "1990-01-01")]
    [InlineData(2001, 0, "0001-01-01")]
    public void Without_a_start_date_the_wheels_begin_at_the_first_year_if_there_is_one(
        int minYear,
        int years,
        DateTime date
    )
    {
        // Counting both ends, 1990 to 2000 gives 11 years. A first year of 2001 lies past the
        // last, which leaves the wheel empty and the date at its minimum.
        var picker = Picker(picker => (picker.StartDate, picker.MinYear, picker.MaxYear) = (null, minYear, 2000));
        Assert.Equal((years, date), (picker.RightScroller.ContentPanel.Children.Count, picker.SelectedDate));
    }

    // Today is the 14th of June 2026.
    [Theory]
    [InlineData("1406201", "14/06/201_", false)]
    [InlineData("14062013", "14/06/2013", true)]
    [InlineData("15062013", "15/06/2013", false)]
    [InlineData("15061906", "15/06/1906", true)]
    [InlineData("14061906", "14/06/1906", false)]
    [InlineData("31022000", "31/02/2000", false)]
    [InlineData("010199999", "01/01/9999", false)]
    public void The_mask_shows_the_digits_as_a_date_and_judges_the_age(string typed, string shown, bool isValid)
    {
        // Someone born on 14/06/2013 turns 13 today and passes, and one day later fails. At the
        // other end 15/06/1906 is still 119 and passes, while 14/06/1906 is 120 and fails.
        var mask = new DateMask { textShow = new Label() };
        FieldWith(mask).Text = typed;
        Assert.Equal((shown, isValid), (mask.textShow.Text, mask.DateValid));
    }

    [Theory]
    [InlineData("1021990", "01/02/1990")]
    [InlineData("31122012", "31/12/2012")]
    [InlineData("01012013", "")]
    [InlineData("01011896", "")]
    [InlineData("soon", "")]
    public void The_older_mask_keeps_only_a_plausible_date(string typed, string kept)
    {
        Put(Kit.Button("kit_ok", onTap: null).With(new UIDateValidate())).Ref(out UIDateValidate validator);
        var mask = new UIDateMask { validator = validator };
        var field = FieldWith(mask);

        // Seven digits gain a leading zero, so "1021990" becomes 01/02/1990. A refused date
        // empties the field and disables the validator's button.
        field.Text = typed;
        mask.Mask();
        Assert.Equal((kept, kept != ""), (field.Text, validator.Require<Button>().Interactable));
        mask.ClearMask();
        Assert.DoesNotContain('/', field.Text);
    }

    [Fact]
    public void The_typing_mask_adds_slashes_and_refuses_a_ninth_digit()
    {
        var field = FieldWith(new UI_Date_Mask());
        string Typed(string text)
        {
            App.Type(text);
            return field.Text;
        }

        field.BeginEditing();
        Assert.Equal("25/", Typed("25"));
        App.Press(Key.Backspace);
        // The calls run from left to right on one field, so each text builds on the one before.
        // The final 7 is dropped, and the eight digits stay without their slashes.
        Assert.Equal(["25/1", "25/12/", "25/12/1999", "25121999"], [Typed("1"), Typed("2"), Typed("1999"), Typed("7")]);
    }

    TextField FieldWith(Behaviour mask) => Put(Kit.Field("kit_ok").With(mask)).Require<TextField>();

    DatePicker Picker(Action<DatePicker> configure)
    {
        var wheels = DatePickerTemplate.Create(out var picker);
        // Runs before the wheels are spawned, so they start with these values.
        configure(picker);
        Put(wheels);
        App.Seconds(1);
        return picker;
    }
}

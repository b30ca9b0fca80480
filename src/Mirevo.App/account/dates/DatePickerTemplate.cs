/*
 * Builds the picker for a birth date: one object with three wheels and the DatePicker that fills
 * them once it starts. Its range of years is counted back from the current year.
 */
namespace Mirevo.Account;

/// <summary>The wheels on which a birth date is picked.</summary>
public static class DatePickerTemplate
{
    const int UsualAge = 25;

    public static UiRect Create(out DatePicker picker)
    {
        var thisYear = Clock.LocalNow.Year;
        // In 2030, say, StartDate is 15 June 2005.
        picker = new DatePicker
        {
            FieldPrefab = Kit.WheelEntry(),
            MinYear = thisYear - DateMask.OldestAge,
            MaxYear = thisYear - DateMask.YoungestAge,
            StartDate = new DateTime(thisYear - UsualAge, 6, 15),
            abbreviateMonth = true,
        };
        return Kit.Wheels(
                Kit.Wheel(out picker.LeftScroller).Named("Left wheel"),
                Kit.Wheel(out picker.MiddleScroller).Named("Middle wheel"),
                Kit.Wheel(out picker.RightScroller).Named("Right wheel")
            )
            .With(picker);
    }
}

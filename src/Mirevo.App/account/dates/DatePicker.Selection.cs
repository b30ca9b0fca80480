namespace Mirevo.Account;

// The date that the wheels show.
public sealed partial class DatePicker
{
    int selectedDay;
    int selectedMonth;
    int selectedYear;

    /// <summary>
    /// The date under the wheels' centres, even while they turn. A picker without years has the default date.
    /// </summary>
    public DateTime SelectedDate
    {
        get
        {
            RecheckSelection();
            return populated ? new DateTime(selectedYear, selectedMonth, selectedDay) : default;
        }
    }

    int DaysInSelectedMonth => DateTime.DaysInMonth(selectedYear, selectedMonth);

    /// <summary>Turns the wheels to a date, or as near to it as their years go.</summary>
    public void Select(DateTime date)
    {
        StartDate = date;
        if (!populated)
            return;

        (selectedDay, selectedMonth, selectedYear) = (date.Day, date.Month, Math.Clamp(date.Year, MinYear, MaxYear));
        Turn(YearScroller, selectedYear - MinYear);
        Turn(MonthScroller, selectedMonth - 1);
        PopulateDayScroller();
    }

    public void RecheckSelection()
    {
        if (!populated)
            return;

        selectedYear = YearList.Reverse[YearScroller.ClosestToCenter()!.Object];
        selectedMonth = MonthList.Reverse[MonthScroller.ClosestToCenter()!.Object];

        // A month wheel that has not come to rest has not shortened the day wheel yet.
        selectedDay = Math.Min(DayScroller.ClosestToCenter()!.SiblingIndex + 1, DaysInSelectedMonth);
    }

    public void YearSnapHandler(SceneObject current, SceneObject? previous)
    {
        if (current == previous)
            return;

        var previousYear = selectedYear;
        selectedYear = YearList.Reverse[current];
        if (DateTime.IsLeapYear(selectedYear) || DateTime.IsLeapYear(previousYear))
            PopulateDayScroller();
    }

    public void MonthSnapHandler(SceneObject current, SceneObject? previous)
    {
        if (current == previous)
            return;

        selectedMonth = MonthList.Reverse[current];
        PopulateDayScroller();
    }

    public void DaySnapHandler(SceneObject current, SceneObject? previous)
    {
        if (current != previous)
            selectedDay = current.Transform.SiblingIndex + 1;
    }

    /// <summary>Puts an entry in a wheel's middle at once.</summary>
    static void Turn(ScrollToPosition wheel, int index, bool announces = false)
    {
        var entry = wheel.GetRectangleByIndex(index)!;
        wheel.ContentPanel.AnchoredPosition = wheel.CalculateSnapPosition(entry);
        wheel.SnapTo(entry, invokeEvent: announces);
    }
}

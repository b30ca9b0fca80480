using System.Globalization;

namespace Mirevo.Account;

/// <summary>Three wheels for a day, a month and a year, in the order of the current language.</summary>
public sealed partial class DatePicker : Behaviour
{
    const string AmericanCulture = "en-us";
    const int Months = 12;

    public Template<Label> FieldPrefab = null!;
    public ScrollToPosition LeftScroller = null!;
    public ScrollToPosition MiddleScroller = null!;
    public ScrollToPosition RightScroller = null!;

    readonly Map<int, SceneObject> YearList = [];
    readonly Map<int, SceneObject> MonthList = [];
    string cultureString = AmericanCulture;
    bool populated;

    public enum DateOrder
    {
        DMY,
        MDY,
        YMD,
    }

    public int MinYear { get; set; }
    public int MaxYear { get; set; }
    public bool abbreviateMonth { get; set; }
    public DateOrder dateOrder { get; set; }

    /// <summary>Where the wheels start. Without it that is the first of January of the first year.</summary>
    public DateTime? StartDate { get; set; }

    public ScrollToPosition DayScroller { get; private set; } = null!;
    public ScrollToPosition MonthScroller { get; private set; } = null!;
    public ScrollToPosition YearScroller { get; private set; } = null!;

    /// <summary>Whether the wheels have their roles.</summary>
    public bool matched { get; private set; }

    public void MatchScrollers()
    {
        (DayScroller, MonthScroller, YearScroller) = dateOrder switch
        {
            DateOrder.DMY => (LeftScroller, MiddleScroller, RightScroller),
            DateOrder.MDY => (MiddleScroller, LeftScroller, RightScroller),
            _ => (RightScroller, MiddleScroller, LeftScroller),
        };
        matched = true;
    }

    public void PopulateScrollers()
    {
        if (MaxYear < MinYear)
            return;

        for (var year = MinYear; year <= MaxYear; year++)
            YearList.Add(year, AddEntry(YearScroller, $"{year}"));
        for (var month = 1; month <= Months; month++)
            MonthList.Add(month, AddEntry(MonthScroller, NameOf(month)));

        populated = true;
        PopulateDayScroller();
        YearScroller.OnSnapBegin.Listen(YearSnapHandler);
        MonthScroller.OnSnapBegin.Listen(MonthSnapHandler);
        DayScroller.OnSnapBegin.Listen(DaySnapHandler);

        // The entries only get their places once the wheels have started too.
        After(0, () => Select(StartDate ?? new DateTime(MinYear, 1, 1)));
    }

    /// <summary>
    /// Fills the day wheel for the selected month, and keeps it on the selected day or else the last.
    /// </summary>
    public void PopulateDayScroller()
    {
        if (!populated)
            return;

        foreach (var entry in DayScroller.ContentPanel.Children.ToArray())
            entry.Object.DestroyNow();
        for (var day = 1; day <= DaysInSelectedMonth; day++)
            AddEntry(DayScroller, $"{day}");

        var wasPastTheEnd = selectedDay > DaysInSelectedMonth;
        selectedDay = Math.Min(selectedDay, DaysInSelectedMonth);
        Turn(DayScroller, selectedDay - 1, announces: wasPastTheEnd);
    }

    protected override void OnStart()
    {
        (selectedDay, selectedMonth, selectedYear) = (1, 1, MinYear);
        cultureString = TranslationManager.Live?.GetTranslatedText("culture_string") ?? AmericanCulture;
        dateOrder = cultureString == AmericanCulture ? DateOrder.MDY : DateOrder.DMY;
        MatchScrollers();
        PopulateScrollers();
    }

    SceneObject AddEntry(ScrollToPosition wheel, string text)
    {
        var entry = FieldPrefab.Instantiate(wheel.ContentPanel);
        entry.Text = text;
        return entry.Object;
    }

    string NameOf(int month) =>
        new DateTime(2000, month, 1).ToString(
            abbreviateMonth ? "MMM" : "MMMM",
            CultureInfo.GetCultureInfo(cultureString)
        );
}

/*
 * Lays out one month as a grid of day buttons under a title and two turning buttons. Show fills
 * the grid for the month of any given day; the constructor calls it first, and the turners call it
 * again with a neighbouring month. A clicked day goes to the pick callback, and the view itself
 * keeps no new choice.
 */
namespace Chenglan.Look;

/// <summary>The calendar of a date field: one month at a time, with weeks that start on Monday.</summary>
internal sealed class MonthView : Column
{
    private const string Weekdays = "一二三四五六日";
    private const float Cell = Theme.ControlHeight;
    private const int MostWeeks = 6;

    private readonly Label title = new(style: Theme.Strong) { Width = Length.Fill, TextAlign = Align.Center };
    /// <summary>
    /// At most 6 blanks and 31 days make 37 cells, which fit in six weeks of seven. The fixed
    /// height keeps the calendar from changing size between months.
    /// </summary>
    private readonly Grid days = new(Weekdays.Length) { Height = MostWeeks * Cell };
    private readonly DateOnly? chosen;
    private readonly DateOnly today;
    private readonly Action<DateOnly> pick;
    private DateOnly month;

    public MonthView(DateOnly? chosen, DateOnly today, Action<DateOnly> pick) : base(gap: 4)
    {
        this.chosen = chosen;
        this.today = today;
        this.pick = pick;
        Width = Weekdays.Length * Cell;
        Margin = 6;
        Content =
        [
            new Row { Turner("previousMonth", Icon.Back, -1), title, Turner("nextMonth", Icon.ChevronRight, 1) },
            new Grid(Weekdays.Length) { Weekdays.Select(day => new Label($"{day}", Theme.Caption) { TextAlign = Align.Center }) },
            days,
        ];
        Show(chosen ?? today);
    }

    private IconButton Turner(string name, Icon icon, int months)
    {
        var button = new IconButton(icon) { Name = name };
        // The month is read at the click, so repeated clicks move on from the month then shown.
        button.Clicked += () => Show(month.AddMonths(months));
        return button;
    }

    private void Show(DateOnly anyDay)
    {
        month = new DateOnly(anyDay.Year, anyDay.Month, 1);
        title.Text = $"{month.Year}年{month.Month}月";
        // DayOfWeek counts Sunday as 0, so adding 7 before the remainder keeps the result from
        // going negative: a month starting on Sunday gets (0 - 1 + 7) % 7 = 6 blanks, and one
        // starting on Monday gets 0.
        var blanks = (month.DayOfWeek - DayOfWeek.Monday + Weekdays.Length) % Weekdays.Length;
        days.DestroyChildren();
        days.Add(Enumerable.Range(0, blanks).Select(_ => new Element()));
        days.Add(Enumerable.Range(0, DateTime.DaysInMonth(month.Year, month.Month)).Select(month.AddDays).Select(CreateDay));
    }

    private Segment CreateDay(DateOnly day)
    {
        var cell = new Segment($"{day.Day}") { Height = Cell, FaceHeight = Cell, Padding = 0, IsOn = day == chosen };
        // A chosen day keeps the segment's own colours, even when it is today. With no day chosen,
        // this holds for every day.
        if (day != chosen)
        {
            cell.Caption.Color = day == today ? Theme.AccentDeep : Theme.Ink;
            cell.Caption.Style = day == today ? Theme.Strong : Theme.Body;
        }

        cell.Clicked += () => pick(day);
        return cell;
    }
}

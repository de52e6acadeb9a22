using System.Globalization;

namespace Chenglan.Look;

/// <summary>A day, typed or picked from a calendar. A picked one reads "yyyy-MM-dd"; typed text is left as it is.</summary>
public sealed class DateField : InputField
{
    public const string Format = "yyyy-MM-dd";

    private readonly PickerPanel panel;

    public DateField(string placeholder = "年-月-日") : base(placeholder)
    {
        MinWidth = 148;
        Padding = new Insets(Left: Inset, Right: Theme.ControlHeight);
        panel = new(this);
        Add(new FieldButton(Icon.Calendar) { Name = "calendar" }).Clicked += OpenCalendar;
    }

    public void OpenCalendar()
    {
        var today = DateOnly.FromDateTime(Game.Current.Platform.Device.Now);
        var isDay = DateOnly.TryParse(Text, CultureInfo.InvariantCulture, out var chosen);
        panel.Open(new MonthView(isDay ? chosen : null, today, Pick));
    }

    private void Pick(DateOnly day)
    {
        panel.Close();
        Text = day.ToString(Format, CultureInfo.InvariantCulture);
    }
}

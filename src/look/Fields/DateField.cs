using System.Globalization;

namespace Chenglan.Look;

/// <summary>A day picked from a calendar, held as "yyyy-MM-dd" or as empty text.</summary>
public sealed class DateField : PickerField
{
    public const string Format = "yyyy-MM-dd";
    private readonly string placeholder;

    public DateField(string placeholder = "选择日期") : base(Icon.Calendar)
    {
        this.placeholder = placeholder;
        MinWidth = 148;
        ShowText();
    }

    /// <summary>The text changed, by the user or by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            if (!Replace(ref field, value))
                return;
            ShowText();
            Guard.Raise(Changed, value);
        }
    } = "";

    protected override Element CreatePanel()
    {
        var today = DateOnly.FromDateTime(Game.Current.Platform.Device.Now);
        return new MonthView(DateOnly.TryParseExact(Text, Format, out var chosen) ? chosen : null, today, Pick);
    }

    private void Pick(DateOnly day)
    {
        ClosePanel();
        Text = day.ToString(Format, CultureInfo.InvariantCulture);
    }

    private void ShowText() => (Caption.Text, Caption.Style) = Text.Length > 0 ? (Text, Theme.Body) : (placeholder, Theme.Note);
}

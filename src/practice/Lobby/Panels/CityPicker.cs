/*
 * Lets the user pick a city from a dialog of provinces grouped by letter. Open comes first and
 * shows the dialog with its list loading. Show follows once the groups are there and builds a row
 * for each letter, in it a row for each province, and in that a grid of city buttons. A press
 * hands the city's name to the callback given to Show, so no choice is kept here.
 */
namespace Chenglan.Practice;

/// <summary>All cities, by their provinces' initials.</summary>
internal sealed class CityPicker : Dialog
{
    private const float CardWidth = 1120, CardHeight = 520, BlockGap = 38, LetterSize = 32, ProvinceWidth = 80;
    private const int CitiesInRow = 11;

    public readonly ListView letters = new("暂无城市", Icon.Pin, BlockGap);

    public CityPicker() : base("选择城市", CardWidth)
    {
        Card.Height = CardHeight;
        CloseButton = new IconButton(Icon.Close) { Name = "closeCities" };
        Content = [letters];
    }

    public void Open()
    {
        letters.IsLoading = true;
        Active = true;
    }

    /// <summary>
    /// A ProvinceDto is a letter's group here, and each CityStrDto in its CityDtoList is a province
    /// with its cities.
    /// </summary>
    public void Show(IEnumerable<ProvinceDto> groups, Action<string> pick) => letters.Show(groups.Select(group => new Row(gap: 16)
    {
        Name = "城市列表",
        Align = Align.Start,
        Content =
        [
            new Badge(group.Letter, Tone.Accent)
            {
                // Half of the spare height goes above the badge, which centres it on the first
                // province's label, ControlHeight high.
                Style = Theme.Strong, Width = LetterSize, Height = LetterSize, Padding = 0,
                Margin = new Insets(Top: (Theme.ControlHeight - LetterSize) / 2),
            },
            new Column(BlockGap)
            {
                Name = "所有省份",
                Width = Length.Fill,
                Content = group.CityDtoList.Select(province => ProvinceRow(province, pick)),
            },
        ],
    }));

    private Row ProvinceRow(CityStrDto province, Action<string> pick) => new()
    {
        Name = "省份",
        Align = Align.Start,
        Content =
        [
            new Label(province.Province, Theme.Strong) { Width = ProvinceWidth, Height = Theme.ControlHeight, MaxLines = 2 },
            new Grid(CitiesInRow)
            {
                Name = "所有城市",
                Width = Length.Fill,
                Content = province.CityList.Select(city => CityButton(city, pick)),
            },
        ],
    };

    private TextButton CityButton(string city, Action<string> pick)
    {
        var button = Closing(new TextButton(city) { Name = "城市", Padding = 0 });
        button.Clicked += () => pick(city);
        return button;
    }
}

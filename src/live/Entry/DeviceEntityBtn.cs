/*
 * Builds one row of a car list, with a work status badge beside the car's texts. CarListCard
 * creates the row, fills it through SetText and only then searches the list, because the search
 * texts are read back from the labels.
 */
namespace Chenglan.Live;

/// <summary>One car of a car list.</summary>
public sealed class DeviceEntityBtn : ListRow, ISearchable
{
    private readonly Label numberplate = new(style: Theme.Subheading) { MaxLines = 1 };
    private readonly Label brandName = new(style: Theme.Caption) { MaxLines = 1 };
    private readonly Label trainer = new(style: Theme.Caption) { MaxLines = 1 };
    private readonly Badge statusBackGround = new() { Active = false };

    public DeviceEntityBtn()
    {
        Name = "设备";
        Content =
        [
            new Column(gap: 2)
            {
                Width = Length.Fill,
                Content = [numberplate, new Row(gap: 4) { brandName, new Label("·", Theme.Caption), trainer }],
            },
            statusBackGround,
        ];
    }

    public IEnumerable<string> SearchTexts => [numberplate.Text, brandName.Text, trainer.Text];

    public void SetText(CarManager car)
    {
        numberplate.Text = car.Numberplate;
        brandName.Text = car.Model;
        trainer.Text = $"教练:{car.RealName}";
        // An unknown status leaves the badge untouched, so in a new row it stays hidden.
        statusBackGround.ShowWorkStatus(car.WorkStatus);
    }
}

/*
 * Rebuilds its stage on each call of Show, choosing by the number of pictures between a notice, a
 * single page and a draggable pager. PhotoPicker calls it when its pictures change and disposes
 * the dropped ones only afterwards, so Show must let go of the old pages.
 */
namespace Chenglan.Home;

/// <summary>Shows the feedback's pictures larger, one in the middle, to be leafed through by dragging.</summary>
internal sealed class PhotoCarousel : Card
{
    private const float ViewWidth = 480, PageWidth = 320, PageOverlap = 68, TurnDegrees = 35;

    private readonly Label pageNumber = new(style: Theme.Caption);
    private readonly Stack stage = new() { Height = Length.Fill };

    public PhotoCarousel()
    {
        Width = ViewWidth + 2 * Theme.Padding;
        Content = [new Row { new Label("图片预览", Theme.Subheading), new Spacer(), pageNumber }, stage];
    }

    public void Show(IReadOnlyList<Bitmap> pictures)
    {
        stage.DestroyChildren();
        pageNumber.Active = pictures.Count > 1;
        // A single picture gets a plain page because PageScrollView throws when its scroll view
        // has just one child.
        stage.Add<Element>(pictures switch
        {
            [] => new EmptyState("附上截图，能帮我们更快找到问题", Icon.Picture),
            [var only] => PageOf(only, Length.Fill),
            _ => PagerOf(pictures),
        });
    }

    private static Picture PageOf(Bitmap picture, Length width) =>
        new(picture) { Width = width, Height = Length.Fill, ShowsWhole = true };

    private ScrollView PagerOf(IReadOnlyList<Bitmap> pictures)
    {
        void ShowNumber(int page) => pageNumber.Text = $"第 {page + 1} 张，共 {pictures.Count} 张 · 左右拖动翻看";
        // The pager reports a page only when it scrolls to one, so the first number is set by
        // hand.
        ShowNumber(0);
        // Side padding of (480 - 320) / 2 = 80 centres the first and last pages; the negative gap
        // sets pages 320 - 68 = 252 apart.
        return new ScrollView(gap: -PageOverlap, horizontal: true)
        {
            Name = "photoPager",
            Padding = ((ViewWidth - PageWidth) / 2, Theme.Gap),
            Content = pictures.Select(picture => PageOf(picture, PageWidth)),
            With = [new RotationScaleScrollView(TurnDegrees) { OnPageChange = ShowNumber }],
        };
    }
}

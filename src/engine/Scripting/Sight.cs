/*
 * Answers two questions from the interface's element trees: what is on screen, and which element a
 * target means. Both start from the canvases' elements in paint order. Texts and Describe then
 * drop what is clipped or covered, while FindUsable matches by name, text or field and tests the
 * candidates, scrolling them on the way. Nothing is cached, so a later call sees the interface as
 * it is then.
 */
using Chenglan.Engine.UI;

namespace Chenglan.Engine;

/// <summary>What a user can see and use of the interface right now.</summary>
public sealed class Sight(Game game)
{
    /// <summary>The visible texts as they are drawn, ellipsis and all.</summary>
    public IEnumerable<string> Texts => Visible().Select(element => element.DrawnText).OfType<string>().Where(text => text != "");

    /// <summary>A line for each visible element that has a name or a text.</summary>
    public IEnumerable<string> Describe()
    {
        var fields = new FieldNames(game.Scene);
        foreach (var element in Visible())
        {
            var name = element.Name != "" ? element.Name : fields.Of(element).FirstOrDefault();
            if (name is null && string.IsNullOrEmpty(element.DrawnText))
                continue;
            var (box, state) = (element.Bounds, element is Control { Interactable: false } ? " disabled" : "");
            var text = element.DrawnText is { } drawn ? $" \"{drawn.ReplaceLineEndings(" ")}\"" : "";
            var place = $"{box.Left,5:0} {box.Top,4:0} {box.Width,5:0}×{box.Height,-4:0}";
            yield return $"{place} {element.GetType().Name} {name}{text}{state}";
        }
    }

    /// <summary>The target, scrolled into view, if the pointer can use it. Of several, one that is part of a control.</summary>
    internal Element? FindUsable(string target)
    {
        var fields = new FieldNames(game.Scene);
        // Showing rather than Visible, since a clipped match may still be scrolled into view.
        // False sorts before true, so matches within a control come first; once one proves usable,
        // the rest are not scrolled.
        return Showing()
            .Where(element => element.Name == target || element.DrawnText == target
                || fields.Of(element).Contains(target, StringComparer.OrdinalIgnoreCase))
            .OrderBy(element => !Lineage(element).OfType<Control>().Any())
            .FirstOrDefault(IsUsable);
    }

    private static IEnumerable<Element> Lineage(Element? element)
    {
        for (; element is not null; element = element.Container)
            yield return element;
    }

    /// <summary>
    /// An inactive or fully transparent child drops out with its whole subtree.
    /// </summary>
    private static IEnumerable<Element> InPaintOrder(Element element) => element.Children.OfType<Element>()
        .Where(child => child is { Active: true, Opacity: > 0 } and not Canvas)
        .OrderBy(child => child.Floating)
        .SelectMany(InPaintOrder)
        .Prepend(element);

    private static bool IsUnclipped(Element element) => element.Bounds is var box && Lineage(element).Skip(1)
        .All(around => around is not (Canvas or { Clips: true }) || around.Bounds.IntersectsWith(box));

    private bool IsUsable(Element element)
    {
        if (Lineage(element).Any(around => around is Control { Interactable: false }))
            return false;
        // Scrolling can move the element, so it comes before its bounds and centre are read.
        element.ScrollIntoView();
        // What lies on top at the centre may be part of the element or contain it, as when a
        // label's button is hit.
        return IsUnclipped(element) && (game.Ui.TopAt(element.Centre) is not { } top
            || Lineage(top).Contains(element) || Lineage(element).Contains(top));
    }

    private List<Element> Showing() => [.. game.Ui.Canvases.SelectMany(InPaintOrder)];

    private List<Element> Visible()
    {
        List<Element> visible = [];
        foreach (var element in Showing().Where(IsUnclipped))
        {
            // Only an opaque background hides earlier elements, and only those wholly within its
            // bounds. Its own containers are behind it too, but stay listed.
            if (element is { Background.Alpha: byte.MaxValue, Opacity: 1, Bounds: var cover })
                visible.RemoveAll(behind => cover.Contains(behind.Bounds) && !Lineage(element).Contains(behind));
            visible.Add(element);
        }
        return visible;
    }
}

using Chenglan.Look;

namespace Chenglan.Rough.Tests;

/// <summary>What a user makes of the screen who knows none of its names.</summary>
internal static class Glance
{
    extension(SchoolApp app)
    {
        public IEnumerable<T> Showing<T>() where T : Element =>
            app.Game.Ui.Canvases.SelectMany(canvas => canvas.Tree()).OfType<T>().Distinct().Where(element => element.IsShowing);

        /// <summary>The controls that are enabled and that nothing covers.</summary>
        public List<Control> UsableControls() =>
        [
            .. app.Showing<Control>().Where(control => control.Interactable)
                .Where(control => app.Game.Ui.TopAt(control.Centre) is { } top && control.Tree().Contains(top)),
        ];
    }

    extension(Element element)
    {
        /// <summary>Its first text, if it has any.</summary>
        public string? Caption => element.Tree().OfType<Label>().FirstOrDefault(label => label.IsShowing)?.Text;

        public bool Bears(Icon icon) => element.Tree().Any(node => node is IconView view && view.Icon == icon);
    }
}

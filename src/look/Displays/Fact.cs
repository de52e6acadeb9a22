/*
 * Stacks a caption over a value, and Text reads and writes only the value's label.
 */
namespace Chenglan.Look;

/// <summary>A value under its small caption.</summary>
public sealed class Fact : Column
{
    public Fact(string caption, string value = "") =>
        Content = [new Label(caption, Theme.Caption) { MaxLines = 1 }, Value = new Label(value, Theme.Strong) { MaxLines = 1 }];

    public Label Value { get; }

    public string Text { get => Value.Text; set => Value.Text = value; }
}

namespace Chenglan.Look;

/// <summary>The cross at the end of a field, hidden until there is something to clear.</summary>
public sealed class ClearButton : FieldButton
{
    public ClearButton() : base(Icon.Close) => Active = false;
}

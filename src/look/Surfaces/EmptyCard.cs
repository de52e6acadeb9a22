namespace Chenglan.Look;

/// <summary>Takes the place of a page's details while there are none to show.</summary>
public sealed class EmptyCard : Card
{
    public EmptyCard(string text, Icon icon)
    {
        Width = Length.Fill;
        Add(new EmptyState(text, icon));
    }
}

namespace Chenglan.Practice;

/// <summary>The trigger after an item, which takes the item's objects and its detector away.</summary>
public sealed class End(Node Points) : PlayerTrigger
{
    protected override void OnPlayerEntered(Node car)
    {
        Points.Destroy();
        Node.Destroy();
    }
}

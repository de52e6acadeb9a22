namespace Chenglan.Practice;

/// <summary>Acts when the player's car enters its node's trigger volume.</summary>
public abstract class PlayerTrigger : Component
{
    protected abstract void OnPlayerEntered(Node car);

    protected override void OnCreate() => Node.Get<Collider>()?.TriggerEntered += other =>
    {
        if (other.Tag == Player.Tag)
            OnPlayerEntered(other);
    };
}

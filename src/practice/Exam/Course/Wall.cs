namespace Chenglan.Practice;

/// <summary>An unseen wall on a line or a kerb. Hitting it costs all the points.</summary>
public sealed class Wall(string offence) : Component
{
    protected override void OnCreate() => Node.Get<Collider>()?.ContactBegan += Hit;

    // Walls meet end to end, and touching two at once is one fault.
    private void Hit(Contact contact)
    {
        if (contact.Other.Tag != Player.Tag)
            return;
        if (Car_Information.Score > 0)
            Car_Information.DeductScore(Car_Information.FullScore, offence);
        Node.Destroy();
    }
}

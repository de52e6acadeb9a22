namespace Chenglan.Practice;

/// <summary>Removes its node after so many seconds.</summary>
public sealed class DestroyObj(float destroyTime) : Component
{
    protected override void OnStart() => After(destroyTime, Node.Destroy);
}

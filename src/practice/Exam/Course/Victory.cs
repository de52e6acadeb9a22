/*
 * Clears GamePlayingFlag, which MyGameManager.OnFrame then picks up to settle the result.
 */
namespace Chenglan.Practice;

/// <summary>The finish.</summary>
public sealed class Victory : PlayerTrigger
{
    protected override void OnPlayerEntered(Node car) => Scene.Require<MyGameManager>().GamePlayingFlag = false;
}

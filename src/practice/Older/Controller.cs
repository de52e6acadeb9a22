namespace Chenglan.Practice;

/// <summary>The forerunner of <see cref="SingalController"/>: a sample of its own, and a class-wide instance.</summary>
public sealed class Controller : SampleKeeper
{
    public static Controller? instance => Scene.Find<Controller>();
}

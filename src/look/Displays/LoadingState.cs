namespace Chenglan.Look;

/// <summary>Says that something is on its way.</summary>
public class LoadingState(string text = LoadingState.DefaultText) : Notice(new Spinner(), text)
{
    public const string DefaultText = "加载中…";
}

namespace Chenglan.Net;

/// <summary>Tries out the version-list updater and the bundle cache: it updates, then places a cube from a package.</summary>
public sealed class TestManager(UpdateAssets? updateAssets) : Component
{
    public const string TestPackage = "cube", TestTemplate = "Cube";

    public static TestManager? Instance => Scene.Find<TestManager>();

    public IEnumerable<Wait> InitUpdate(Action action)
    {
        if (updateAssets is not null)
            yield return Wait.For(Run(updateAssets.OnStart()));
        action();
    }

    protected override void OnStart() => Run(InitUpdate(() => Run(Place(TestPackage, TestTemplate))));

    private IEnumerable<Wait> Place(string packageName, string templateName)
    {
        yield return Wait.For(Run(PelAssetManager.Instance.LoadLevelAsync(packageName)));
        if (PelAssetManager.GetAsset<Template>(packageName, templateName) is { } template)
            Scene.Add(template.Instantiate());
    }
}

namespace Chenglan.Net.Tests;

/// <summary>A test with an app of its own, which has yet to run its first frame.</summary>
public abstract class AppTest() : SchoolTest(new SchoolApp())
{
    protected static Socket Socket => Socket.instance;

    /// <summary>Logs in and goes on to an empty scene, in which no feature asks for anything or holds a route.</summary>
    protected void LogInToEmptyScene()
    {
        App.LogIn(Account.Student);
        App.Scene.Roots.Active.DestroyChildren();
        foreach (var component in App.Scene.Roots.Active.Components.ToArray())
            component.Destroy();
        App.Run(1);
        App.FramesSent.Clear();
    }

    protected T Add<T>(T component) where T : Component => App.Scene.Add(new Node()).Attach(component);

    protected string InData(string path) => App.Fake.DataFolder[path];

    /// <summary>Stands for any screen that owns handlers and tasks.</summary>
    protected sealed class Screen : Component;
}

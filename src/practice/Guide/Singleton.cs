namespace Chenglan.Practice;

/// <summary>The one shared instance of a class, made when it is first asked for.</summary>
public static class Singleton<T> where T : new()
{
    private static readonly Lazy<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}

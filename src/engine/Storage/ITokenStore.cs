namespace Chenglan.Engine;

/// <summary>Protected storage for secrets, which never go into the key-value store or the log.</summary>
public interface ITokenStore
{
    /// <summary>The empty text when nothing readable is stored.</summary>
    string Get(string key);

    /// <summary>Storing the empty text removes the secret.</summary>
    void Set(string key, string secret);
}

/*
 * Holds secrets in a dictionary; setting a key again overwrites it, and an unknown key reads as an
 * empty string.
 */
namespace Chenglan.TestSupport;

/// <summary>Secrets kept in memory.</summary>
public sealed class FakeTokenStore : ITokenStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string Get(string key) => secrets.GetValueOrDefault(key, "");

    public void Set(string key, string secret) => secrets[key] = secret;
}

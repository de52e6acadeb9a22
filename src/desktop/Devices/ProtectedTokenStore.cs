using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Chenglan.Desktop;

/// <summary>Keeps secrets encrypted, with their key, in a folder that only its owner can enter.</summary>
/// <remarks>Windows encrypts the key for the user's account; elsewhere the folder's mode is all that guards it.</remarks>
public sealed class ProtectedTokenStore(string folder) : ITokenStore
{
    private const string Application = "Chenglan";
    private const string KeyFiles = "key-*.xml";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly KeyValueStore sealedSecrets = new(Path.Combine(folder, "secrets.json"));

    // Lets a login last for this run even where the folder cannot be written.
    private readonly Dictionary<string, string> secrets = [];
    private IDataProtectionProvider? provider;

    private IDataProtectionProvider Provider => provider ??= CreateProvider();

    public string Get(string key)
    {
        if (!secrets.TryGetValue(key, out var secret))
            secrets[key] = secret = sealedSecrets.Has(key) ? Attempt(() => Unseal(key)) ?? "" : "";
        return secret;
    }

    public void Set(string key, string secret)
    {
        secrets[key] = secret;
        if (secret.Length > 0 && Attempt(() => Seal(key, secret)) is { } sealedSecret)
            sealedSecrets.Set(key, sealedSecret);
        else
            sealedSecrets.Remove(key);
    }

    private string Unseal(string key) => Provider.CreateProtector(key).Unprotect(sealedSecrets.GetString(key));

    private string Seal(string key, string secret)
    {
        try
        {
            return Provider.CreateProtector(key).Protect(secret);
        }
        catch (CryptographicException)
        {
            // One damaged key file would stop all sealing for good, and what it guarded is lost anyway.
            Array.ForEach(Directory.GetFiles(folder, KeyFiles), File.Delete);
            provider = null;
            return Provider.CreateProtector(key).Protect(secret);
        }
    }

    private static string? Attempt(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is CryptographicException || FileError.Is(error))
        {
            Log.Info($"The credential store failed: {error.Message}");
            return null;
        }
    }

    private IDataProtectionProvider CreateProvider()
    {
        var keys = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            keys.UnixFileMode = OwnerOnly;
        return DataProtectionProvider.Create(keys, options =>
        {
            options.SetApplicationName(Application);
            if (OperatingSystem.IsWindows())
                options.ProtectKeysWithDpapi();
        });
    }
}

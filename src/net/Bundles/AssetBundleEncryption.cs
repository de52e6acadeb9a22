using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Net;

/// <summary>Encrypts packages with AES-128 in CBC mode, under the key and IV of the settings.</summary>
public sealed class AssetBundleEncryption : Component
{
    private const int BlockLength = 16;

    private static byte[] Key => Checked(ClientSettings.Current.PackageKey, "packageKey");

    private static byte[] IV => Checked(ClientSettings.Current.PackageIV, "packageIV");

    public static byte[] Encrypt(byte[] plainText) => WithKey(aes => aes.EncryptCbc(plainText, IV));

    /// <exception cref="CryptographicException">It is no whole number of blocks, or its padding is wrong.</exception>
    public static byte[] Decrypt(byte[] cipherText) => WithKey(aes => aes.DecryptCbc(cipherText, IV));

    public static void ExampleUsage() =>
        Log.Info($"Decrypted Text: {Encoding.UTF8.GetString(Decrypt(Encrypt("Hello, AES Encryption!"u8.ToArray())))}");

    protected override void OnStart() => Scene.Keep(Node);

    private static byte[] WithKey(Func<Aes, byte[]> transform)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return transform(aes);
    }

    private static byte[] Checked(byte[] value, string setting) => value.Length == BlockLength
        ? value
        : throw new InvalidOperationException($"The setting \"{setting}\" must hold {BlockLength} bytes.");
}

/*
 * Checks the MD5 helpers and the package encryption on real files and known values. The three ways
 * of computing a checksum must agree with the platform's MD5, including the one that reads block
 * by block and reports through an event. Failures are compared by type and by the start of their
 * message, since callers meet a different wording in each method. The encryption test depends on
 * its order, as it first runs without a key and then sets one.
 */
using System.Security.Cryptography;

namespace Chenglan.Net.Tests;

public sealed class ChecksumTests : AppTest
{
    /// <summary>
    /// A progress report comes for each block that is followed by more. A file of exactly one block
    /// completes with no report, and one byte more gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(MD5Checker.BlockSize, 0)]
    [InlineData(MD5Checker.BlockSize + 1, 1)]
    public async Task Every_way_of_checking_gives_the_same_digits(int length, int progressReports)
    {
        var (path, content) = (InData("file"), RandomNumberGenerator.GetBytes(length));
        File.WriteAllBytes(path, content);
        var expected = Convert.ToHexString(MD5.HashData(content));
        var (checker, result, reports) = (new MD5Checker(), new TaskCompletionSource<string>(), 0);
        // The handler is attached before the check starts, so no report is missed.
        checker.AsyncCheckProgress += news =>
        {
            if (news.State == AsyncCheckState.Completed)
                result.SetResult(news.Value);
            else
                reports++;
        };
        checker.AsyncCheck(path);

        // The tuple is evaluated from left to right, so reports is read after completion has been
        // awaited.
        Assert.Equal((expected, progressReports), (await result.Task, reports));
        Assert.Equal((expected, expected), (MD5Checker.Check(path), MD5Checker.Check_Stream(path)));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_an_error_that_names_it()
    {
        var path = InData("missing");
        Assert.StartsWith($"读取文件 {path} ,MD5失败: ", Assert.Throws<IOException>(() => MD5Checker.Check(path)).Message);
        Assert.StartsWith($"读取文件{path} ,", Assert.Throws<IOException>(() => new MD5Checker().AsyncCheck(path)).Message);
        Assert.StartsWith("<>, 不存在: ", Assert.Throws<ArgumentException>(() => MD5Checker.Check_Stream("")).Message);
        // This helper answers an unreadable file with an empty text where the others throw, so its
        // callers have to look at the result.
        Assert.Equal("", PathConfig.MD5File(path));
    }

    [Fact]
    public void Packages_are_encrypted_with_the_key_of_the_settings_and_with_no_other()
    {
        // Has to come before the settings get their key, or it would not throw.
        Assert.Throws<InvalidOperationException>(() => AssetBundleEncryption.Encrypt([]));

        // The published CBC test vector for AES-128, followed by a block of padding.
        var plain = Convert.FromHexString("6BC1BEE22E409F96E93D7E117393172A");
        ClientSettings.Current = ClientSettings.Current with
        {
            PackageKey = Convert.FromHexString("2B7E151628AED2A6ABF7158809CF4F3C"),
            PackageIV = Convert.FromHexString("000102030405060708090A0B0C0D0E0F"),
        };
        var cipher = AssetBundleEncryption.Encrypt(plain);
        // Sixteen bytes of plain text fill a block exactly, so the padding takes a whole block
        // more and makes 32. The comparison stops at 16 because the vector covers the first block
        // alone.
        Assert.Equal((32, "7649ABAC8119B246CEE98E9B12E9197D"), (cipher.Length, Convert.ToHexString(cipher[..16])));
        Assert.Equal(plain, AssetBundleEncryption.Decrypt(cipher));
        // Twenty bytes are no multiple of the 16-byte block, so decryption must fail and not
        // return a shortened package.
        Assert.Throws<CryptographicException>(() => AssetBundleEncryption.Decrypt(cipher[..20]));
    }
}

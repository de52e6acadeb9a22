/*
 * Checks the phone number encoding, the Base64 wrapping and the ranges that sort ids into kinds of
 * account. The helpers are called directly, with no app or server, and the strings and bounds
 * expected here pin their formats exactly.
 */
namespace Chenglan.Net.Tests;

public sealed class EncryptionTests
{
    [Fact]
    public void A_value_is_spread_over_fresh_filler_and_read_back()
    {
        var forms = Enumerable.Range(0, 5).Select(_ => Encryption.GetEncodePhoneStr("10123456789")).ToList();

        // Each dot becomes one hex digit of filler, so a form has 20 characters, with the ten
        // digits after the leading 1 in order at fixed places.
        Assert.All(forms, form => Assert.Matches("^.0.1.2734.5.6.7.8.99$".Replace(".", "[0-9a-f]"), form));
        Assert.All(forms, form => Assert.Equal("10123456789", Encryption.GetDecodePhoneStr(form)));
        Assert.True(forms.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData("1380000000")]
    [InlineData("138000000001")]
    [InlineData("138000a0000")]
    [InlineData("１3800000000")]
    [InlineData(null)]
    public void Only_eleven_digits_encode(string? value) => Assert.Null(Encryption.GetEncodePhoneStr(value));

    /// <summary>
    /// Each row spoils one thing in x0x1x2734x5x6x7x8x99: the 7, the last 9, a digit of the number,
    /// or the length.
    /// </summary>
    [Theory]
    [InlineData("x0x1x2834x5x6x7x8x99")]
    [InlineData("x0x1x2734x5x6x7x8x98")]
    [InlineData("x0xax2734x5x6x7x8x99")]
    [InlineData("x0x1x2734x5x6x7x8x9")]
    public void A_damaged_form_does_not_decode(string form) => Assert.Null(Encryption.GetDecodePhoneStr(form));

    /// <summary>
    /// 车 is E8 BD A6 in UTF-8; swapping the first pair gives BD E8 A6, which is veim. An odd last
    /// byte stays in place.
    /// </summary>
    [Theory]
    [InlineData("abc", "YmFj")]
    [InlineData("", "")]
    [InlineData("车", "veim")]
    public void Wrapping_swaps_the_bytes_in_pairs(string text, string wrapped)
    {
        Assert.Equal(wrapped, Encryption.GetEncodeBase64Str(text));
        Assert.Equal(text, Encryption.GetDecodeBase64Str(wrapped));
        Assert.Null(Encryption.GetDecodeBase64Str(wrapped + "!"));
    }

    /// <summary>
    /// Both ends of each range are tried, so a bound that moves by one fails here.
    /// </summary>
    [Theory]
    [InlineData(UserIdType.Error, -1, 0)]
    [InlineData(UserIdType.Device, 1, 99_999_999)]
    [InlineData(UserIdType.Super, 100_000_000, 109_999_999)]
    [InlineData(UserIdType.Admin, 110_000_000, 149_999_999)]
    [InlineData(UserIdType.Coach, 150_000_000, 349_999_999)]
    [InlineData(UserIdType.User, 350_000_000, 3_500_000_000)]
    [InlineData(UserIdType.VirtualDevice, 3_500_000_001, long.MaxValue)]
    public void An_id_tells_the_kind_of_account(UserIdType kind, long first, long last) =>
        Assert.Equal((kind, kind), (UserId.Classify(first), UserId.Classify(last)));
}

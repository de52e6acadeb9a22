/*
 * Keeps, for each connection, the last challenge given and the account that a code was sent to,
 * and offers two ways to log in. By code, the client gets a challenge, asks for the code, gets a
 * second challenge and sends the code; by token, one challenge is enough. Both ways check the
 * challenge through MeetsChallenge and end by setting the visitor's account, which other services
 * read.
 */
using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Demo;

/// <summary>Logs clients in by code and by token. Each step must quote the challenge just given on the same connection.</summary>
public sealed class LoginService : Service
{
    /// <summary>
    /// The two negative ones take the place of a user id in a login's answer, so they must stay
    /// apart from real ids.
    /// </summary>
    private const int CodeSent = 0;
    private const int Failed = -1;
    private const int NotRegistered = -2;
    private const ulong TenDigits = 10_000_000_000;

    private readonly Dictionary<Visitor, (string? Phone, string Value)> challenges = [];
    private readonly Dictionary<Visitor, Account> codesSent = [];

    public LoginService(School school) : base(school)
    {
        Answer(Routes.GetSmsChallenge, (visitor, phone) => Challenge(visitor, phone.Value));
        Answer(Routes.GetLoginChallenge, (visitor, phone) => Challenge(visitor, phone.Value));
        Answer(Routes.GetTokenChallenge, (visitor, phone) => Challenge(visitor, phone.Code));
        Answer(Routes.RequestSmsCode, (visitor, proof) => StringValue.Of(SendCode(visitor, new(proof.Value))));
        Answer(Routes.LogInWithToken, (visitor, proof) => StringValue.Of(LogInWithToken(visitor, new(proof.Code))));
        On(Routes.LogIn, (visitor, proof) => LogInWithCode(visitor, new(proof.Value)));
        school.VisitorLeft += visitor =>
        {
            challenges.Remove(visitor);
            codesSent.Remove(visitor);
        };
    }

    /// <summary>Worked out rather than stored, so that a token outlives a restart of the demo.</summary>
    public string TokenOf(Account account) =>
        ValueOf(BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(account.Phone + School.Options.Code))));

    /// <summary>
    /// The remainder is padded to ten digits after a 1, so 42 gives 10000000042: eleven digits,
    /// like the accounts' phones.
    /// </summary>
    private static string ValueOf(ulong number) => $"1{number % TenDigits:D10}";

    private static StringValue Scrambled(string value) => StringValue.Of(Encryption.Wrap([value]) ?? "");

    private StringValue Challenge(Visitor visitor, string scrambledPhone)
    {
        var value = ValueOf((ulong)Random.Shared.NextInt64());
        challenges[visitor] = (Encryption.Unwrap(scrambledPhone), value);
        return Scrambled(value);
    }

    /// <summary>
    /// Removes the challenge before comparing it, so each can be tried once, whether or not it is
    /// met. The phone must be the one for which the challenge was asked; the right value alone is
    /// not enough.
    /// </summary>
    private bool MeetsChallenge(Visitor visitor, string? phone, string? quoted) =>
        challenges.Remove(visitor, out var challenge) && challenge == (phone, quoted);

    private int SendCode(Visitor visitor, Proof proof)
    {
        if (!MeetsChallenge(visitor, proof[0], proof[1]))
            return Failed;
        if (School.Faults.CodeRefusal is { } refusal)
            return refusal;
        if (Account.WithPhone(proof[0]) is not { } account)
            return NotRegistered;

        codesSent[visitor] = account;
        return CodeSent;
    }

    private void LogInWithCode(Visitor visitor, Proof proof)
    {
        // Worked out ahead of the branches, so that the challenge is used up even if the phone
        // turns out to be unregistered.
        var meetsChallenge = MeetsChallenge(visitor, proof[0], proof[1]);
        if (Account.WithPhone(proof[0]) is not { } account)
        {
            visitor.Send(Routes.LogIn, new UserDto { UserId = NotRegistered });
        }
        else if (!meetsChallenge || codesSent.GetValueOrDefault(visitor) != account || proof.After(2) != School.Options.Code)
        {
            visitor.Send(Routes.LogIn, new UserDto { UserId = Failed });
        }
        else
        {
            visitor.Account = account;
            visitor.Send(Routes.LogIn, new UserDto { UserId = account.Id });
            visitor.Send(Routes.NewToken, Scrambled(TokenOf(account)));
        }
    }

    private long LogInWithToken(Visitor visitor, Proof proof)
    {
        // Here the order is token, challenge, phone, whereas the proof of a login by code opens
        // with phone and challenge.
        if (!MeetsChallenge(visitor, proof[2], proof[1]) || Account.WithPhone(proof[2]) is not { } account)
            return Failed;
        if (proof[0] != TokenOf(account))
            return Failed;

        visitor.Account = account;
        return account.Id;
    }

    /// <summary>The scrambled values of one login request, and the plain text after them.</summary>
    private sealed class Proof(string wireText)
    {
        private readonly string text = Encryption.GetDecodeBase64Str(wireText) ?? "";

        public string? this[int index] => Encryption.GetDecodePhoneStr(string.Concat(After(index).Take(Encryption.FormLength)));

        /// <summary>
        /// Each scrambled value fills FormLength characters, so value n starts at n times that. The
        /// cap at the text's length turns a missing value into an empty text instead of an
        /// exception.
        /// </summary>
        public string After(int values) => text[Math.Min(values * Encryption.FormLength, text.Length)..];
    }
}

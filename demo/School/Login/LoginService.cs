using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Demo;

/// <summary>Logs clients in by code and by token. Each step must quote the challenge just given on the same connection.</summary>
public sealed class LoginService : Service
{
    private const int CodeSent = 0;
    private const int Failed = -1;
    private const int NotRegistered = -2;
    private const ulong TenDigits = 10_000_000_000;

    private readonly Dictionary<Client, (string? Phone, string Value)> challenges = [];
    private readonly Dictionary<Client, Account> codesSent = [];

    public LoginService(School school) : base(school)
    {
        Answer(Routes.GetSmsChallenge, (client, phone) => Challenge(client, phone.Value));
        Answer(Routes.GetLoginChallenge, (client, phone) => Challenge(client, phone.Value));
        Answer(Routes.GetTokenChallenge, (client, phone) => Challenge(client, phone.Code));
        Answer(Routes.RequestSmsCode, (client, proof) => StringValue.Of(SendCode(client, new(proof.Value))));
        Answer(Routes.LogInWithToken, (client, proof) => StringValue.Of(LogInWithToken(client, new(proof.Code))));
        On(Routes.LogIn, (client, proof) => LogInWithCode(client, new(proof.Value)));
        school.ClientLeft += client =>
        {
            challenges.Remove(client);
            codesSent.Remove(client);
        };
    }

    /// <summary>Worked out rather than stored, so that a token outlives a restart of the demo.</summary>
    public string TokenOf(Account account) =>
        ValueOf(BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(account.Phone + School.Options.Code))));

    private static string ValueOf(ulong number) => $"1{number % TenDigits:D10}";

    private static StringValue Scrambled(string value) => StringValue.Of(Encryption.Wrap([value]) ?? "");

    private StringValue Challenge(Client client, string scrambledPhone)
    {
        var value = ValueOf((ulong)Random.Shared.NextInt64());
        challenges[client] = (Encryption.Unwrap(scrambledPhone), value);
        return Scrambled(value);
    }

    private bool MeetsChallenge(Client client, string? phone, string? quoted) =>
        challenges.Remove(client, out var challenge) && challenge == (phone, quoted);

    private int SendCode(Client client, Proof proof)
    {
        if (!MeetsChallenge(client, proof[0], proof[1]))
            return Failed;
        if (School.Faults.CodeRefusal is { } refusal)
            return refusal;
        if (Account.WithPhone(proof[0]) is not { } account)
            return NotRegistered;

        codesSent[client] = account;
        return CodeSent;
    }

    private void LogInWithCode(Client client, Proof proof)
    {
        var meetsChallenge = MeetsChallenge(client, proof[0], proof[1]);
        if (Account.WithPhone(proof[0]) is not { } account)
            client.Send(Routes.LogIn, new UserDto { UserId = NotRegistered });
        else if (!meetsChallenge || codesSent.GetValueOrDefault(client) != account || proof.After(2) != School.Options.Code)
            client.Send(Routes.LogIn, new UserDto { UserId = Failed });
        else
        {
            client.Account = account;
            client.Send(Routes.LogIn, new UserDto { UserId = account.Id });
            client.Send(Routes.NewToken, Scrambled(TokenOf(account)));
        }
    }

    private long LogInWithToken(Client client, Proof proof)
    {
        if (!MeetsChallenge(client, proof[2], proof[1]) || Account.WithPhone(proof[2]) is not { } account)
            return Failed;
        if (proof[0] != TokenOf(account))
            return Failed;

        client.Account = account;
        return account.Id;
    }

    /// <summary>The scrambled values of one login request, and the plain text after them.</summary>
    private sealed class Proof(string wireText)
    {
        private readonly string text = Encryption.GetDecodeBase64Str(wireText) ?? "";

        public string? this[int index] => Encryption.GetDecodePhoneStr(string.Concat(After(index).Take(Encryption.FormLength)));

        public string After(int values) => text[Math.Min(values * Encryption.FormLength, text.Length)..];
    }
}

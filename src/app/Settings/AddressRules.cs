namespace Chenglan.App;

/// <summary>What form the addresses among the settings must have.</summary>
internal static class AddressRules
{
    /// <summary>What is wrong with an address as the value of a setting; null if nothing is.</summary>
    public static string? Problem(string setting, Uri? address) => setting switch
    {
        nameof(ClientSettings.Server) =>
            address is { IsAbsoluteUri: true, Scheme: "ws" or "wss" } ? null : "must have the form ws://HOST:PORT",
        nameof(ClientSettings.StorePage) =>
            address is { IsAbsoluteUri: true, Scheme: "https" or "http" or "market" } ? null : "must be a web or market address",
        _ => WebAddress.TryParse(address?.OriginalString ?? "", out _) ? null : "must be an https address, or http on loopback",
    };
}

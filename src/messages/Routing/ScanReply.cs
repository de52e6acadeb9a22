namespace Chenglan.Messages;

/// <summary>The reply to scanning a car: a bare status, or the car's training offer with the status inside.</summary>
public readonly record struct ScanReply(int Status, SendMapDto? Offer)
{
    private const int LongestBareStatus = 14; // bytes; only the length tells the two forms apart

    public static ScanReply Parse(ReadOnlySpan<byte> payload)
    {
        if (payload.Length is > 0 and <= LongestBareStatus)
            return new(StringValue.Parser.ParseFrom(payload).ToInt32(), null);

        var offer = SendMapDto.Parser.ParseFrom(payload);
        return new(offer.Status, offer);
    }
}

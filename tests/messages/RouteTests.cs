/*
 * Checks the numbers and parsers in the route table, and the rule by which ScanReply tells its two
 * forms apart by length alone.
 */
namespace Chenglan.Messages.Tests;

/// <summary>The route table and the one reply that has two forms.</summary>
public sealed class RouteTests
{
    /// <summary>
    /// Reflection picks up each public field of Routes, so a new route is checked without being
    /// listed here. The cast needs all of them to be static and to hold a Route.
    /// </summary>
    [Fact]
    public void No_two_routes_share_a_code() =>
        Assert.Distinct(typeof(Routes).GetFields().Select(field => ((Route)field.GetValue(null)!).Code));

    [Fact]
    public void A_route_knows_its_numbers_and_the_parser_of_each_direction()
    {
        var route = Routes.GetTokenChallenge;

        // The code is the command in the upper bits and the subcommand in the lower 16: 61 * 65536
        // + 50 = 3,997,746.
        Assert.Equal((61, 50, 3_997_746), (route.Cmd, route.SubCmd, route.Code));
        Assert.Same(DeviceLogin.Parser, route.RequestParser);
        Assert.Same(StringValue.Parser, route.ReplyParser);
    }

    [Fact]
    public void A_scan_reply_of_1_to_14_bytes_is_a_bare_status_and_any_other_an_offer()
    {
        // Twelve characters plus two bytes of tag and length make 14. The offer needs 13 for its
        // eleven-character id and 2 for its status, 15 in all, so the two forms meet without
        // overlapping.
        var longestStatus = StringValue.Of("-00000000009").ToByteArray();
        var shortestOffer = new SendMapDto { Status = 4, UniqueId = "12345678901" };
        Assert.Equal((14, 15), (longestStatus.Length, shortestOffer.CalculateSize()));

        Assert.Equal(new(-9, null), ScanReply.Parse(longestStatus));
        Assert.Equal(new(4, shortestOffer), ScanReply.Parse(shortestOffer.ToByteArray()));
        // No bytes at all count as an offer with every field at its default, not as a status.
        Assert.Equal(new(0, new()), ScanReply.Parse([]));
    }
}

/*
 * Supplies the frames that Storm throws at the client. Intercept sees each frame that the school
 * sends, remembers it and may spoil it; Next makes further ones from that memory or from a random
 * route. Both rely on Spoil, which leaves the choice of odd values to Mutator. MayLeadAway uses no
 * state and lets the caller hold back frames that would rightly end the scene.
 */
using Google.Protobuf.Reflection;

namespace Chenglan.Rough.Tests;

/// <summary>Makes bad frames: out of those that the school has sent, and out of nothing for every route.</summary>
internal sealed class BadFrames(Random random)
{
    private static readonly Route[] AllRoutes =
        [.. typeof(Routes).GetFields().Select(field => field.GetValue(null)).OfType<Route>()];

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below AllRoutes. Two
    /// routes with the same code would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<int, MessageDescriptor> Payloads = AllRoutes.ToDictionary(route => route.Code, PayloadOf);

    // Replies by which a server takes the user elsewhere. The client is right to obey them.
    private static readonly Route[] Dismissals =
    [
        Routes.LeaveLiveRoom, Routes.LeaveGroundView, Routes.LeaveRoom, Routes.RemovedFromRoom, Routes.StartJudging,
        Routes.RestartPractice,
    ];

    /// <summary>
    /// These count as leading away whatever their payload says, while a dismissal does so only with
    /// a status of 0 or less.
    /// </summary>
    private static readonly Route[] Admissions = [Routes.LogIn, Routes.LogInWithToken, Routes.JoinLiveRoom, Routes.JoinRoom];

    private readonly Mutator mutator = new(random);
    private readonly List<byte[]> heard = [];

    /// <summary>Whether a frame may rightly end the scene.</summary>
    public static bool MayLeadAway(byte[] bytes)
    {
        try
        {
            // For a dismissal, "0" and "-1" give true, while "1" and "abc" give false. Bytes that
            // do not parse give false too, as no route can be read from them.
            var frame = MyExternalMessage.Parser.ParseFrom(bytes);
            return Admissions.Any(route => route.Code == frame.CmdMerge)
                || Dismissals.Any(route => route.Code == frame.CmdMerge)
                && long.TryParse(StringValue.Parser.ParseFrom(frame.DataContent).Value, out var status) && status <= 0;
        }
        catch (InvalidProtocolBufferException)
        {
            return false;
        }
    }

    /// <summary>What becomes of a frame of the school's, which is also kept to come again out of turn.</summary>
    public byte[] Intercept(byte[] frame)
    {
        // The frame is kept as it came, before any spoiling, so that Spoil can parse it again
        // later.
        heard.Add(frame);
        return random.Next(2) == 0 ? frame : Spoil(frame);
    }

    public byte[] Next()
    {
        // Until the school has sent something, only invented frames are possible. After that about
        // half are replays.
        if (heard.Count > 0 && random.Next(2) == 0)
            return Spoil(mutator.Pick(heard));
        var route = mutator.Pick(AllRoutes);
        var frame = Envelope.For(route, mutator.Invent(Payloads[route.Code])).ToByteArray();
        return random.Next(4) == 0 ? Spoil(frame) : frame;
    }

    /// <summary>
    /// Finds the parser by the property's name, and gets the descriptor from an empty message. A
    /// route without such a property is taken to carry a StringValue.
    /// </summary>
    private static MessageDescriptor PayloadOf(Route route) =>
        route.GetType().GetProperty(nameof(IReplyRoute<>.ReplyParser))?.GetValue(route) is MessageParser parser
            ? parser.ParseFrom(ByteString.Empty).Descriptor
            : StringValue.Descriptor;

    /// <summary>
    /// The bytes must parse as an envelope. One time in ten they go back unchanged, which makes a
    /// replay that is merely out of turn; five times in ten the payload is changed and the envelope
    /// stays sound.
    /// </summary>
    private byte[] Spoil(byte[] bytes)
    {
        var frame = MyExternalMessage.Parser.ParseFrom(bytes);
        switch (random.Next(10))
        {
            case 0:
                return bytes;
            case 1:
                return mutator.Garble(bytes);
            case 2:
                frame.DataContent = ByteString.CopyFrom(mutator.Garble(frame.DataContent.ToByteArray()));
                break;
            case 3:
                mutator.Spoil(frame);
                break;
            case 4:
                // The payload stays, so the client gets content that was meant for another route.
                frame.CmdMerge = mutator.Pick(AllRoutes).Code;
                break;
            default:
                var type = Payloads.GetValueOrDefault(frame.CmdMerge, StringValue.Descriptor);
                var payload = type.Parser.ParseFrom(frame.DataContent);
                // Makes 1 to 11 changes, and a later one may undo or overwrite an earlier one.
                for (var changes = random.Next(1, 12); changes > 0; changes--)
                    mutator.Spoil(payload);
                frame.DataContent = payload.ToByteString();
                break;
        }
        return frame.ToByteArray();
    }
}

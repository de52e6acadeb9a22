/*
 * Tells a user how many feedbacks they have sent today and takes new ones within the daily limit.
 * `Take` asks `Quota` again at submission, so the limit holds even if the client never checked it.
 * Only the sender and day are kept, in memory.
 */
namespace Chenglan.Demo;

/// <summary>Takes three feedbacks a day from each user, if their pictures are JPEG files that decode.</summary>
public sealed class FeedbackService : Service
{
    private const int DailyLimit = 3;
    private const int Accepted = 0, Refused = -1;

    private readonly List<(Account From, DateTime Day)> received = [];

    public FeedbackService(School school) : base(school)
    {
        Answer(Routes.CheckFeedbackQuota, visitor => StringValue.Of(Quota(visitor.Account)));
        Answer(Routes.SubmitFeedback, (visitor, feedback) => StringValue.Of(Take(visitor.Account, feedback)));
    }

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    /// <summary>
    /// The two bytes that open a JPEG file are compared first, so other files are turned down
    /// without decoding.
    /// </summary>
    private static bool IsJpeg(ByteString file)
    {
        if (!file.Span.StartsWith(JpegStart))
            return false;
        using var picture = Bitmap.Decode(file.Span);
        return picture is not null;
    }

    /// <summary>
    /// Gives 0, 1 or 2 as the number sent today, and -1 once three are in.
    /// </summary>
    private int Quota(Account account) =>
        received.Count(entry => entry == (account, School.Now.Date)) is < DailyLimit and var sent ? sent : Refused;

    private int Take(Account account, FeedBackByApp feedback)
    {
        ByteString[] pictures = [feedback.Pic1, feedback.Pic2, feedback.Pic3, feedback.Pic4, feedback.Pic5, feedback.Pic6];
        // Empty picture slots are fine, but one bad picture refuses the whole feedback. A refusal
        // is not recorded and uses up no quota.
        if (Quota(account) == Refused || feedback.Text == "" || !pictures.All(file => file.IsEmpty || IsJpeg(file)))
            return Refused;
        received.Add((account, School.Now.Date));
        return Accepted;
    }
}

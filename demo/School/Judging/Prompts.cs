/*
 * Looks up a recorded line by prompt number or item name and wraps it in a judge event.
 */
namespace Chenglan.Demo;

/// <summary>Makes judge events that come with their voices.</summary>
internal static class Prompts
{
    private const int CutsIn = 1;

    public static JudgeInfo Say(this Prompt prompt) => Say(Speech.Judge.Single(line => line.Id == $"{(int)prompt}"));

    public static JudgeInfo Announce(TrainingItem item)
    {
        // Throws unless exactly one line's text equals the item's name.
        var announcement = Say(Speech.Judge.Single(line => line.Text == item.Name));
        announcement.ProjectName = item.Name;
        announcement.Status = CutsIn;
        return announcement;
    }

    /// <summary>
    /// Builds a new event each time, because Judge.Deduct writes into it.
    /// </summary>
    private static JudgeInfo Say(SpokenLine line) =>
        new() { VoiceText = line.Text, AudioFileId = long.Parse(line.Id), AudioFilePath = Speech.JudgePath(line) };
}

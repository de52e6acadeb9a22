using System.Text;

namespace Chenglan.Content;

/// <summary>One line of a table in content/speech: an id, the words spoken, and any further columns.</summary>
public sealed record SpokenLine(string Table, string Id, string Text, IReadOnlyList<string> Columns)
{
    public byte[] Mp3() => Embedded.Read($"{Table}/{Id}.mp3");
}

/// <summary>The recorded Mandarin of content/speech, and where each recording is published.</summary>
public static class Speech
{
    /// <summary>The prompts of the offline exam, built in as "Voice/" + id.</summary>
    public static IReadOnlyList<SpokenLine> Exam { get; } = Read("exam");

    /// <summary>What the demo school's judge says; the id is the audio file id.</summary>
    public static IReadOnlyList<SpokenLine> Judge { get; } = Read("judge");

    /// <summary>The light drill's questions; the columns are the answer in words and as switch numbers.</summary>
    public static IReadOnlyList<SpokenLine> Lights { get; } = Read("lights");

    /// <summary>The path that a judge event carries; the file server has it under /downloadByApp.</summary>
    public static string JudgePath(SpokenLine line) => $"/voice/{line.Id}.mp3";

    /// <summary>A question's path on the file server.</summary>
    public static string LightPath(SpokenLine line) => $"/light_audio/{line.Id}.mp3";

    internal static void Publish(Output output)
    {
        foreach (var line in Exam)
            output.BuiltIn($"Voice/{line.Id}.mp3", line.Mp3());
        foreach (var line in Judge)
            output.Served("/downloadByApp" + JudgePath(line), line.Mp3());
        foreach (var line in Lights)
            output.Served(LightPath(line), line.Mp3());

        // The client decodes every download as MPEG audio, whatever its name says.
        output.Served("/light_audio/error.wma", Read("drill").Single().Mp3());
    }

    private static SpokenLine[] Read(string table)
    {
        var text = Encoding.UTF8.GetString(Embedded.Read($"{table}.tsv"));
        var rows = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return [.. rows.Select(row => row.Split('\t')).Select(cells => new SpokenLine(table, cells[0], cells[1], cells[2..]))];
    }
}

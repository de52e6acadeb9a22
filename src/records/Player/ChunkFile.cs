using System.Globalization;

namespace Chenglan.Records;

/// <summary>A file of a recorded drive, named after the times of its first and last sample in milliseconds.</summary>
public readonly record struct ChunkFile(string Path, long First, long Last)
{
    /// <summary>
    /// The chunks of a folder in time order, none if it cannot be listed. Files with other names are no part of the drive.
    /// </summary>
    public static ChunkFile[] In(string folder, string extension)
    {
        var paths = DataFile.TryList(folder) ?? [];
        return [.. paths.Select(path => Parse(path, extension)).OfType<ChunkFile>().OrderBy(file => file.First)];
    }

    private static ChunkFile? Parse(string path, string extension) =>
        System.IO.Path.GetFileName(path).Split('-') is [var from, var to]
        && long.TryParse(from, CultureInfo.InvariantCulture, out var first)
        && long.TryParse(to.Replace(extension, ""), CultureInfo.InvariantCulture, out var last)
            ? new(path, first, last)
            : null;
}

namespace Chenglan.Engine;

/// <summary>Photo albums kept as the subfolders of one folder.</summary>
public sealed class Albums(string folder)
{
    /// <summary>Never replaces a picture: a name that is taken gets a number. False when it cannot be saved.</summary>
    public bool Save(string album, string fileName, byte[] picture)
    {
        if (!FileName.IsPlain(album) || !FileName.IsPlain(fileName))
            return false;

        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var path = Path.Combine(folder, album, fileName);
        for (var copy = 2; Path.Exists(path); copy++)
            path = Path.Combine(folder, album, $"{stem} ({copy}){extension}");
        return AtomicFile.TryWrite(path, picture);
    }
}

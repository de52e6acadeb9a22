namespace Chenglan.TestSupport;

/// <summary>A gallery whose user picks what a test says, and which keeps what is saved in a list.</summary>
public sealed class FakeGallery : IGallery
{
    /// <summary>The paths that the user chooses in the next dialog; after it, dialogs are cancelled again.</summary>
    public IReadOnlyList<string> NextPick { get; set; } = [];

    public GalleryAccess Access { get; set; } = GalleryAccess.Granted;

    public List<(string Album, string FileName, byte[] Picture)> Saved { get; } = [];

    public void Pick(string title, Action<IReadOnlyList<string>> picked)
    {
        var paths = NextPick;
        NextPick = [];
        Game.Current.Post(() => picked(paths));
    }

    public GalleryAccess Save(string album, string fileName, byte[] picture, Action<bool> done)
    {
        var granted = Access == GalleryAccess.Granted;
        if (granted)
            Saved.Add((album, fileName, picture));
        Game.Current.Post(() => done(granted));
        return Access;
    }

    public void RequestAccess()
    {
        if (Access == GalleryAccess.ShouldAsk)
            Access = GalleryAccess.Granted;
    }
}

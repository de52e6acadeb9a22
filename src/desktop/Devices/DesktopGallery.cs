using static System.Environment;

namespace Chenglan.Desktop;

/// <summary>Picks with the system's file dialog, and keeps albums as folders under Pictures.</summary>
public sealed class DesktopGallery : IGallery
{
    private bool dialogIsOpen;

    /// <summary>When set, the next pick gives these paths and opens no dialog, which a script could not operate.</summary>
    public IReadOnlyList<string>? NextPick { get; set; }

    /// <summary>Holds the albums; the user's Pictures unless set.</summary>
    public string? Folder { get; set; }

    public void Pick(string title, Action<IReadOnlyList<string>> picked)
    {
        var game = Game.Current;
        if (NextPick is not null || dialogIsOpen)
        {
            var paths = NextPick ?? [];
            NextPick = null;
            game.Post(() => picked(paths));
            return;
        }

        dialogIsOpen = true;
        PictureDialog.Show(title, paths => game.Post(() =>
        {
            dialogIsOpen = false;
            picked(paths);
        }));
    }

    public GalleryAccess Save(string album, string fileName, byte[] picture, Action<bool> done)
    {
        var pictures = Folder ?? GetFolderPath(SpecialFolder.MyPictures, SpecialFolderOption.DoNotVerify);
        var saved = new Albums(pictures).Save(album, fileName, picture);
        Game.Current.Post(() => done(saved));
        return GalleryAccess.Granted;
    }

    // A desktop program needs nobody's leave to write into its user's folders.
    public void RequestAccess() { }
}

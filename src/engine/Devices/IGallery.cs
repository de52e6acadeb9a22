namespace Chenglan.Engine;

/// <summary>The user's pictures. Answers come on the main thread, after the call has returned.</summary>
public interface IGallery
{
    /// <summary>Lets the user choose pictures and hands over their paths: none if the user cancels.</summary>
    void Pick(string title, Action<IReadOnlyList<string>> picked);

    /// <summary>Saves a picture if the gallery lets the app write, and tells <paramref name="done"/> whether it did.</summary>
    GalleryAccess Save(string album, string fileName, byte[] picture, Action<bool> done);

    /// <summary>Asks the user to let the app write pictures.</summary>
    void RequestAccess();
}

/// <summary>Whether the gallery lets the app write.</summary>
public enum GalleryAccess
{
    Denied,
    Granted,
    ShouldAsk,
}

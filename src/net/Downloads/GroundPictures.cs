namespace Chenglan.Net;

/// <summary>Puts the pictures of training grounds on screen: from memory, the picture folder or the file server.</summary>
public sealed class GroundPictures(CoroutineQueue queue)
{
    private const string ServerFolder = "/train_pic/";

    private readonly Dictionary<string, Bitmap> trainSprite = [];

    // Where the pictures on their way are to be shown: a second place that asks for one gets it with the first.
    private readonly Dictionary<string, Action<Bitmap?>> waiting = [];

    /// <param name="name">The ground's id.</param>
    /// <param name="show">Receives the picture, or null once it is plain that there is none to be had.</param>
    public void LoadImage(string name, Action<Bitmap?> show)
    {
        if (trainSprite.TryGetValue(name, out var picture))
        {
            show(picture);
        }
        else if (waiting.TryGetValue(name, out var others))
        {
            waiting[name] = others + show;
        }
        else if (CacheFiles.MapPicture(CacheFiles.TrainPic, name) is { } file)
        {
            waiting[name] = show;
            queue.EnqueueCoroutine(Load(name, file));
        }
        else
        {
            show(null);
        }
    }

    private IEnumerable<Wait> Load(string name, string file)
    {
        if (Stored(name, file) is null)
        {
            var url = ClientSettings.Current.FileUrl($"{ServerFolder}{name}.png");
            yield return Wait.For(queue.Run(WebRequest.webRequest.LoadMapTexture(url, name, CacheFiles.TrainPic)));
        }

        var picture = Stored(name, file);
        if (waiting.Remove(name, out var show))
            show(picture);
    }

    private Bitmap? Stored(string name, string file)
    {
        if (!trainSprite.ContainsKey(name) && DataFile.TryRead(file) is { } bytes && Bitmap.Decode(bytes) is { } decoded)
            trainSprite[name] = decoded;
        return trainSprite.GetValueOrDefault(name);
    }
}

namespace Chenglan.Home;

/// <summary>The pictures of a feedback. They fill the leading slots; the slot after them offers to add more.</summary>
internal sealed class PhotoPicker(FeedbackLayout ui) : Component
{
    public const int maxImages = 6;

    private readonly List<Photo> photos = [];
    private readonly List<Routine> loads = [];

    public IReadOnlyList<Photo> Photos => photos;

    /// <summary>Whether pictures that the user picked are still being read into their slots.</summary>
    public bool IsLoading => loads.Exists(load => !load.IsDone);

    /// <summary>Empties the slots, once their pictures have been sent, and drops those still being read.</summary>
    public void SubmitFeedback()
    {
        loads.ForEach(load => load.Stop());
        loads.Clear();
        DropAll();
    }

    protected override void OnCreate()
    {
        foreach (var (index, slot) in ui.imageDisplays.Index())
        {
            slot.Clicked += () => OpenGallery(index);
            slot.deleteMark.Name = $"deleteMark[{index}]";
            slot.deleteMark.Clicked += () => ClearImage(index);
        }
        ShowSlots();
    }

    // The slots go with the screen, and nothing shows the pictures any more.
    protected override void OnDestroy() => photos.ForEach(photo => photo.Dispose());

    /// <summary>The pictures that the user picks go into this slot and those after it.</summary>
    private void OpenGallery(int index)
    {
        PermissionNeed.StorageForAppData.Ask(answer => Scene.Find<UserInformation>()?.OnStorageAnswer(answer));
        Platform.Gallery.Pick("Select images", paths =>
        {
            loads.RemoveAll(load => load.IsDone);
            loads.Add(Run(LoadImages(paths.Take(maxImages - index), index)));
        });
    }

    private IEnumerable<Wait> LoadImages(IEnumerable<string> paths, int slot)
    {
        foreach (var path in paths)
        {
            var reading = Worker.Run(() => Photo.Read(path));
            yield return Wait.For(reading);
            if (reading.Result is { } photo)
                LoadImage(photo, slot++);
            else
                Log.Info($"Cannot read the picture {path}");
        }
    }

    private void LoadImage(Photo photo, int slot)
    {
        if (slot < photos.Count)
        {
            var replaced = photos[slot];
            photos[slot] = photo;
            Drop(replaced);
        }
        else
        {
            photos.Add(photo);
            ShowSlots();
        }
    }

    private void ClearImage(int index)
    {
        var removed = photos[index];
        photos.RemoveAt(index);
        Drop(removed);
    }

    private void DropAll()
    {
        Photo[] all = [.. photos];
        photos.Clear();
        Drop(all);
    }

    /// <summary>Gives back the memory of pictures that have left their slots, once no slot or page shows them.</summary>
    private void Drop(params Photo[] dropped)
    {
        ShowSlots();
        Array.ForEach(dropped, photo => photo.Dispose());
    }

    private void ShowSlots()
    {
        foreach (var (index, slot) in ui.imageDisplays.Index())
        {
            slot.Active = index <= photos.Count;
            slot.Show(photos.ElementAtOrDefault(index)?.Preview);
        }
        ui.carousel.Show([.. photos.Select(photo => photo.Preview)]);
        GetImageActiveCount();
    }

    private void GetImageActiveCount() => ui.imageCountText.Text = $"{photos.Count}/{maxImages}";
}

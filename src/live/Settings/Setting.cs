namespace Chenglan.Live;

/// <summary>A 3D scene's display settings: greenery, buildings, shadows and view distance, kept in a file of its own.</summary>
public sealed class Setting(string fileName) : Component
{
    public const string LiveFile = "LiveSettings.json", RoomFile = "CarTrainingSettings.json";

    private readonly SettingLayout view = new();
    private string groungName = "";
    private Camera? carCamera;

    // What the scene shows, while the panel holds what the user is about to save.
    private bool lastTreeBl = true, lastBuildBl = true, lastShadowBl = true;
    private float lastFieldView = SettingLayout.Farthest;

    private string settingsFilePath => Path.Combine(Platform.DataFolder, fileName);

    /// <summary>Binds the settings to the scene's ground and to the camera that orbits its car.</summary>
    public void FindGround(long trainId, Camera? camera)
    {
        groungName = GroundLoader.GroundName(trainId);
        carCamera = camera;
    }

    public void LoadSettingData()
    {
        ReadIntoPanel();
        Apply();
    }

    public void SaveSettingData()
    {
        Apply();
        List<SettingItem> settings = [.. view.toggles.Select(toggle => new SettingItem(toggle.Name, toggle.IsOn))];
        new SettingsCollection(settings, lastFieldView).Write(settingsFilePath);
    }

    public void Open()
    {
        RecordCurrentToggleValue();
        view.Active = true;
    }

    /// <summary>Takes the panel's state as the one to go back to if the user cancels.</summary>
    public void RecordCurrentToggleValue()
    {
        lastTreeBl = view.greenery.IsOn;
        lastBuildBl = view.buildings.IsOn;
        lastShadowBl = view.shadows.IsOn;
        lastFieldView = view.fieldViewSlider.Value;
    }

    /// <summary>Brings pieces of the ground that arrived late into line.</summary>
    public void ApplyToGround()
    {
        SetTreeActive(lastTreeBl);
        SetBuildActive(lastBuildBl);
    }

    public void SetTreeActive(bool value) => Piece(GroundParts.GreeneryPiece)?.Active = value;

    public void SetBuildActive(bool value) => Piece(GroundParts.BuildingPiece)?.Active = value;

    public void SetShadowIsOn(bool value)
    {
        lastShadowBl = value;
        var daylight = Scene.Find<Daylight>() ?? Node.Attach(new Daylight());
        daylight.Shadows = value;
    }

    protected override void OnCreate()
    {
        Node.Add(view);
        view.saveBtn.Clicked += SaveSettingData;
        view.cancelBtn.Clicked += Revert;

        // The panel can be opened before the car has come, and must not then overwrite the file with defaults.
        ReadIntoPanel();
    }

    private Node? Piece(int number) => Scene.Find($"{groungName}/{GroundLoader.PieceName(number)}");

    private void ReadIntoPanel()
    {
        var stored = SettingsCollection.Read(settingsFilePath) ?? new(
            [.. view.toggles.Select(toggle => new SettingItem(toggle.Name, true))], SettingLayout.Farthest);
        foreach (var item in stored.settings?.OfType<SettingItem>() ?? [])
            Array.Find(view.toggles, toggle => toggle.Name == item.name)?.IsOn = item.value;
        if (stored.fieldViewValue != 0)
            view.fieldViewSlider.Value = stored.fieldViewValue;
    }

    private void Apply()
    {
        RecordCurrentToggleValue();
        ApplyToGround();
        SetShadowIsOn(lastShadowBl);
        carCamera?.Far = lastFieldView;
    }

    private void Revert()
    {
        view.greenery.IsOn = lastTreeBl;
        view.buildings.IsOn = lastBuildBl;
        view.shadows.IsOn = lastShadowBl;
        view.fieldViewSlider.Value = lastFieldView;
    }
}

namespace Chenglan.Live;

/// <summary>A model's levels of detail.</summary>
public sealed class ChangeLodModel : Component
{
    /// <summary>The level in the window; 0 is the full model.</summary>
    public int GetCurrentLODLevel() => Node.Get<DetailLevels>()?.Current ?? 0;

    /// <summary>Removes the simpler versions, so that the full model shows at any distance.</summary>
    public void KeepFullModel()
    {
        Node.Get<DetailLevels>()?.Destroy();
        Node.Child(VehicleParts.MiddleDetail)?.Destroy();
        Node.Child(VehicleParts.FarDetail)?.Destroy();
    }
}

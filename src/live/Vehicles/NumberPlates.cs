namespace Chenglan.Live;

/// <summary>The front and back plates of a vehicle's model.</summary>
public static class NumberPlates
{
    private static readonly (string Name, string OldName)[] Ends =
        [(VehicleParts.FrontPlate, VehicleParts.OldFrontPlate), (VehicleParts.BackPlate, VehicleParts.OldBackPlate)];

    /// <summary>A model that has plates of both kinds loses the older ones.</summary>
    public static void Write(Node model, string number)
    {
        foreach (var (name, oldName) in Ends)
        {
            var (plate, old) = (model.Child(name)?.Get<SurfaceText>(), model.Child(oldName));
            (plate ?? old?.Get<SurfaceText>())?.Text = number;
            if (plate is not null)
                old?.Destroy();
        }
    }

    public static void Remove(Node model)
    {
        foreach (var (name, oldName) in Ends)
        {
            model.Child(name)?.Destroy();
            model.Child(oldName)?.Destroy();
        }
    }
}

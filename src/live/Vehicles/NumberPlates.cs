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
            if (SetLicensePlateText(model.Child(name), number))
                model.Child(oldName)?.Destroy();
            else
                SetLicensePlateText(model.Child(oldName), number);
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

    /// <summary>Returns whether there is such a plate to write on.</summary>
    private static bool SetLicensePlateText(Node? plate, string number)
    {
        var lettering = plate?.Get<SurfaceText>();
        lettering?.Text = number;
        return lettering is not null;
    }
}

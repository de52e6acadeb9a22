namespace Chenglan.Live;

/// <summary>The front and back plates of a vehicle's model.</summary>
public static class NumberPlates
{
    /// <summary>What the plates of a simulated car say, as it has no number.</summary>
    public const string Unnumbered = "教练车";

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

    /// <summary>Returns whether there is such a plate to write on.</summary>
    private static bool SetLicensePlateText(Node? plate, string number)
    {
        var lettering = plate?.Get<SurfaceText>();
        lettering?.Text = number;
        return lettering is not null;
    }
}

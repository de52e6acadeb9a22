/*
 * Offers fixed lists of cars and motorcycles and remembers each account's choice in memory.
 * `ModelOf` answers for an account with its choice or, failing that, the first car. The CarModel
 * objects are handed out as they are, so changing one would show in later replies.
 */
namespace Chenglan.Demo;

/// <summary>The vehicles that users may practise with, and the one each has chosen.</summary>
public sealed class VehicleChoiceService : Service
{
    private const int Changed = 0, NotChanged = 1;

    /// <summary>
    /// The first entry is the default. Ids must be unique across this list and Motorcycles, since
    /// Choose searches both together and takes the first match.
    /// </summary>
    private static readonly CarModel[] Cars =
    [
        Model(1, "捷达VA3", CarTypeText.Manual),
        Model(2, "桑塔纳", CarTypeText.Manual),
        Model(3, Vehicles.Suv, CarTypeText.Manual),
        Model(4, "捷达VA3", CarTypeText.Automatic),
        Model(5, Vehicles.Suv, CarTypeText.Automatic),
    ];

    private static readonly CarModel[] Motorcycles = [Model(6, Vehicles.Motorcycle, CarTypeText.Manual)];

    private readonly Dictionary<Account, CarModel> chosen = [];

    public VehicleChoiceService(School school) : base(school)
    {
        Answer(Routes.GetOwnCarModel, visitor => ModelOf(visitor.Account));
        Answer(Routes.ChooseCarModel, (visitor, id) => StringValue.Of(Choose(visitor.Account, id.ToInt64())));
        // The type picks the list only; the current choice is sent along even if it belongs to the
        // other list.
        Answer(Routes.ListVehicleModels, (visitor, type) => new CarModelSelect
        {
            CarModelList = { type.ToInt32() == VehicleType.Motorcycle ? Motorcycles : Cars },
            CarModel = ModelOf(visitor.Account),
        });
    }

    /// <summary>The vehicle and gearbox that an account drives in a practice room.</summary>
    public CarModel ModelOf(Account account) => chosen.GetValueOrDefault(account, Cars[0]);

    private static CarModel Model(long id, string name, string gearbox) =>
        new() { CarModelAdminId = id, CarBrand = "澄岚", CarModel_ = name, CarType = gearbox };

    private int Choose(Account account, long id)
    {
        // An unknown id leaves the earlier choice in place.
        if (Cars.Concat(Motorcycles).FirstOrDefault(model => model.CarModelAdminId == id) is not { } choice)
            return NotChanged;
        chosen[account] = choice;
        return Changed;
    }
}

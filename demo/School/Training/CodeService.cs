using System.Security.Cryptography;
using System.Text;

namespace Chenglan.Demo;

/// <summary>The QR codes in the cars. A code names its car and carries a password, which renewing it changes.</summary>
public sealed class CodeService : Service
{
    private const string Prefix = "chenglan";
    private const char Separator = '-';
    private const int PasswordLength = 24;

    private readonly FleetService fleet;
    private readonly Dictionary<long, string> renewed = [];

    public CodeService(School school) : base(school)
    {
        fleet = school.Service<FleetService>();
        Answer(Routes.GetQRCode, (visitor, id) => ForStaff(visitor, id, CodeOf));
        Answer(Routes.RenewQRCode, (visitor, id) => ForStaff(visitor, id, Renew));
    }

    /// <summary>A car's code until it is renewed. Worked out, so that a saved picture outlives a restart of the demo.</summary>
    public static string FirstCodeOf(long deviceId) => Compose(
        deviceId, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Prefix + deviceId)))[..PasswordLength]);

    public string CodeOf(FleetCar car) => renewed.GetValueOrDefault(car.DeviceId) ?? FirstCodeOf(car.DeviceId);

    /// <summary>The car that a text names, whatever its password.</summary>
    public FleetCar? CarNamedBy(string text) =>
        text.Split(Separator) is [Prefix, var id, _] && long.TryParse(id, out var deviceId) ? fleet.WithDeviceId(deviceId) : null;

    private static string Compose(long deviceId, string password) => string.Join(Separator, Prefix, deviceId, password);

    private string Renew(FleetCar car) =>
        renewed[car.DeviceId] = Compose(car.DeviceId, RandomNumberGenerator.GetHexString(PasswordLength, lowercase: true));

    private StringValue ForStaff(Visitor visitor, StringValue id, Func<FleetCar, string> code) =>
        StringValue.Of(visitor.Account.IsStaff && fleet.WithDeviceId(id.ToInt64()) is { } car ? code(car) : "");
}

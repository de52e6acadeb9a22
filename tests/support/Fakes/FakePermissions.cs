namespace Chenglan.TestSupport;

/// <summary>Permissions that are all granted until a test withholds one.</summary>
public sealed class FakePermissions : IPermissions
{
    private readonly Dictionary<string, PermissionAnswer> withheld = [];

    public List<string> Requested { get; } = [];

    /// <summary>Takes a permission away and sets what the user will answer when asked for it.</summary>
    public void Withhold(string permission, PermissionAnswer answer = PermissionAnswer.Refused) => withheld[permission] = answer;

    public void Grant(string permission) => withheld.Remove(permission);

    public bool IsGranted(string permission) => !withheld.ContainsKey(permission);

    public void Request(string permission, Action<PermissionAnswer>? answered = null)
    {
        Requested.Add(permission);
        Game.Current.Post(() =>
        {
            var answer = withheld.GetValueOrDefault(permission, PermissionAnswer.Granted);
            if (answer == PermissionAnswer.Granted)
                Grant(permission);
            answered?.Invoke(answer);
        });
    }
}

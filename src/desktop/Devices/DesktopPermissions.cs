namespace Chenglan.Desktop;

/// <summary>Grants everything: a desktop system that guards a device asks the user itself when the device is opened.</summary>
internal sealed class DesktopPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(string permission, Action<PermissionAnswer>? answered = null) =>
        Game.Current.Post(() => answered?.Invoke(PermissionAnswer.Granted));
}

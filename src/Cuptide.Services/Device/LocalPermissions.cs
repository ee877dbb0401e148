namespace Cuptide.Services.Device;

/// <summary>A desktop has no permission prompt, so a request is granted and remembered.</summary>
public sealed class LocalPermissions : IPermissions
{
    public bool IsGranted(string permission) => Runtime.Preferences.GetInt(permission, 0) == 1;

    public void Request(string permission) => Runtime.Post(() => Runtime.Preferences.SetInt(permission, 1));
}

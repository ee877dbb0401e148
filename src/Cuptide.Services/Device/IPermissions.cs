namespace Cuptide.Services.Device;

public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks for the permission without waiting for the answer.</summary>
    void Request(string permission);
}

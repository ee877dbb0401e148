namespace Cuptide.Shell;

/// <summary>Asks for leave to notify, and starts the push service whatever the answer.</summary>
public sealed class NotificationManager : Component
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    public void RequestAuthorization()
    {
        bool isGranted = Service.Permissions.IsGranted(Permission);
        Log.Info($"RequestUserPermission : {isGranted}");
        if (!isGranted)
        {
            Service.Permissions.Request(Permission);
        }
    }

    protected override void OnStart()
    {
        RequestAuthorization();
        Service.Push.Initialize(Service.Settings.PushApplicationId);
    }
}

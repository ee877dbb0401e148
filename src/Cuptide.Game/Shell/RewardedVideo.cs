namespace Cuptide.Shell;

public static class RewardedVideo
{
    /// <summary>Shows a video and grants its reward, watched to the end or not; or says that there is none.</summary>
    public static void Offer(Action grant, string whenUnavailable = "Ads not available")
    {
        if (Service.Ads.IsRewardedVideoAvailable)
        {
            Service.Ads.ShowRewardedVideo(_ => grant());
        }
        else
        {
            UIManager.i.Notification(whenUnavailable);
        }
    }
}

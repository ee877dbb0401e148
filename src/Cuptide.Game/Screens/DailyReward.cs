using Cuptide.Audio;

namespace Cuptide.Screens;

/// <summary>Opens the calendar service's calendar, and pays the days that it reports as claimed.</summary>
public sealed class DailyReward : Component
{
    private const int LastDay = 7;

    public void ShowRewardPannel()
    {
        GlobalAudioPlayer.PlaySFX(Sounds.OpenPop);
        Service.Calendar.Show();
    }

    public void CalendarButtonClicked(int dayNumber, int rewardValue, Picture? rewardSprite)
    {
        if (dayNumber is >= 1 and <= LastDay)
        {
            CoinGift.Give(rewardValue, $"Congratulations, Reward {rewardValue} coins");
        }
    }

    protected override void OnStart() => Service.Calendar.AddClaimListener(CalendarButtonClicked);
}

namespace Cuptide.Services.Localization;

/// <summary>The texts that only layouts and services show. A member's name is its key in the text files.</summary>
public enum Caption
{
    LanguageName,
    Play,
    Sound,
    Music,
    Vibration,
    Rate,
    VictoryTitle,
    VictoryMultiply,
    LoseText,
    Free,
    CalendarDay,
    AdSample,
    AdBanner,
    AdLatte,
    AdIced,
    AdBeans,
    AdRewardIn,
    AdCollect,
    ConsentTitle,
    ConsentText,
    ConsentAccept,
    ConsentDecline,
}

namespace Cuptide.Foundation;

/// <summary>An event payload for a changed daily quest. No event carries it yet.</summary>
public sealed class MessageUpdateItemDailyQuest;

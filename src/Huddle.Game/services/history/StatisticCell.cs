namespace HuddleAnalytics;

/// <summary>One row of the history.</summary>
public sealed class StatisticCell : Component
{
    public required Sprite playerAvatar, gameIcon;
    public required Label date, playerName;
}

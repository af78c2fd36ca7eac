namespace HuddleAnalytics;

/// <summary>One row of the history.</summary>
public sealed class StatisticCell : Component
{
    public required Sprite playerAvatar, gameIcon;

    /// <summary>Under the avatar, in the winner's colour.</summary>
    public required Slab avatarDisc;

    public required Label date, playerName, gameTitle;
}

namespace Huddle.Game;

public enum AvatarUnlock { Free, Coins, Ads, AllLevels, AllAchievements }

/// <summary>How one avatar is come by.</summary>
/// <param name="Price">In coins or in advertisements.</param>
public sealed record AvatarOffer(int Id, AvatarUnlock Unlock, int Price)
{
    private const int FreeCount = 8;

    // A win pays ten coins.
    private static readonly int[] CoinPrices = [30, 50, 70, 100, 130, 160, 200, 250, 300, 400, 500];
    private static readonly int[] AdPrices = [1, 2, 3];

    /// <summary>In the order of <see cref="AvatarArt.ById"/>.</summary>
    public static readonly AvatarOffer[] All =
    [
        .. Enumerable.Repeat((AvatarUnlock.Free, 0), FreeCount)
            .Concat(CoinPrices.Select(price => (AvatarUnlock.Coins, price)))
            .Concat(AdPrices.Select(price => (AvatarUnlock.Ads, price)))
            .Append((AvatarUnlock.AllLevels, 0))
            .Append((AvatarUnlock.AllAchievements, 0))
            .Select((offer, id) => new AvatarOffer(id, offer.Item1, offer.Item2)),
    ];
}

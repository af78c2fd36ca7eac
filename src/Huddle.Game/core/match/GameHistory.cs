namespace Huddle.Game;

/// <summary>One won game or championship.</summary>
/// <param name="Game">A <see cref="GameEntry.Name"/>, or <see cref="GameHistory.ChampionshipName"/>.</param>
public readonly record struct GameRecord(string Game, string Date, string WinnerName, int AvatarId);

/// <summary>The list of wins in the store. Records are numbered from 0 and never change.</summary>
public static class GameHistory
{
    public const string ChampionshipName = "championship";

    private const string NewestKey = "statisticId";

    public static int Count => int.CreateSaturating(Math.Max(0, Store.GetInt(NewestKey, -1) + 1L));

    public static void Add(string game, string winnerName, int avatarId)
    {
        var number = Count;
        Store.SetInt(NewestKey, number);
        Store.SetString("GameIcon" + number, game);
        Store.SetString("DateTime" + number, Device.ShortDate(Device.Today));
        Store.SetString("WinnerName" + number, winnerName);
        Store.SetInt("WinnerIcon" + number, avatarId);
    }

    public static GameRecord Read(int number) => new(
        Store.GetString("GameIcon" + number),
        Store.GetString("DateTime" + number),
        Store.GetString("WinnerName" + number),
        Store.GetInt("WinnerIcon" + number));
}

namespace Huddle.Game;

/// <summary>One won game or championship.</summary>
/// <param name="Game">A <see cref="GameEntry.Name"/>, or <see cref="GameHistory.ChampionshipName"/>.</param>
/// <param name="Colour">The winner's; <see cref="PlayerColor.Default"/> for a record kept before colours were.</param>
public readonly record struct GameRecord(string Game, string Date, string WinnerName, int AvatarId, PlayerColor Colour);

/// <summary>The list of wins in the store. Records are numbered from 0 and never change.</summary>
public static class GameHistory
{
    public const string ChampionshipName = "championship";

    private const string NewestKey = "statisticId";
    private const string GameKey = "GameIcon";
    private const string ColourKey = "WinnerColor";

    /// <summary>Far more than anybody plays. A counter beyond it is damaged.</summary>
    private const int MostRecords = 100_000;

    /// <summary>Longer than the short date of any culture.</summary>
    private const int LongestDate = 32;

    private static int LongestGame => Math.Max(Catalog.LongestName, ChampionshipName.Length);

    /// <summary>Where the counter makes no sense the records themselves are counted, so that none is written over.</summary>
    public static int Count => Store.GetInt(NewestKey, -1) is >= 0 and < MostRecords and var newest ? newest + 1 : CountRecords();

    public static void Add(string game, string winnerName, int avatarId, PlayerColor colour)
    {
        var number = Count;
        Store.SetInt(NewestKey, number);
        Store.SetString(GameKey + number, game);
        Store.SetString("DateTime" + number, Device.ShortDate(Device.Today));
        Store.SetString("WinnerName" + number, winnerName);
        Store.SetInt("WinnerIcon" + number, avatarId);
        Store.SetInt(ColourKey + number, (int)colour);
    }

    public static GameRecord Read(int number) => new(
        Store.GetString(GameKey + number, LongestGame),
        Store.GetString("DateTime" + number, LongestDate),
        Store.GetString("WinnerName" + number, NameSelector.LongestName),
        Store.GetInt("WinnerIcon" + number),
        Store.GetInt(ColourKey + number, (int)PlayerColor.Default) is var colour && Enum.IsDefined((PlayerColor)colour)
            ? (PlayerColor)colour
            : PlayerColor.Default);

    private static int CountRecords()
    {
        var count = 0;
        while (Store.Has(GameKey + count))
            count++;
        return count;
    }
}

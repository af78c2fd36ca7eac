namespace Huddle.Game;

/// <summary>Which levels a lone player has won: the game's key word and the level's number, from 1 to 3, hold a 1.</summary>
public static class LevelKeys
{
    public static void MarkWon(string keyWord, int level) => Store.SetInt(keyWord + level, 1);

    public static bool IsWon(string keyWord, int level) => Store.GetInt(keyWord + level) != 0;
}

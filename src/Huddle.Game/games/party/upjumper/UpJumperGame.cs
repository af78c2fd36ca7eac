/*
 * Registers the game and turns scene numbers into shafts: scene 69 builds Shaft.All[1] as level 2.
 * The scene numbers must stay consecutive and match the shafts in count and order, or the index
 * misses.
 */
namespace Up_Jumper;

/// <summary>The up jumper cell of the grid.</summary>
public static class UpJumperGame
{
    private const int FirstScene = 68;

    public static readonly GameEntry Entry = new()
    {
        Name = "UpJumper",
        Title = new("Up jumper", "Прыжки вверх"),
        Icon = UpJumperArt.Emblem,
        Card = (Shaft.All[0].Vista.SkyTop, Shaft.All[0].Turf.Top),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = UpJumperManager.GameKey,
        Build = (game, scene) => UpJumperScene.Build(game, Shaft.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => UpJumperScene.Preview(Shaft.All[scene - FirstScene], seating),
    };
}

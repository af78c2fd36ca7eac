/*
 * Describes jumpers to the grid and turns a scene number into a pond. The distance from FirstScene
 * picks the pond and, plus one, names the level: scene 64 gives Pond.All[2] and level 3.
 */
namespace Jumpers;

/// <summary>The jumpers cell of the grid.</summary>
public static class JumpersGame
{
    private const int FirstScene = 62;

    public static readonly GameEntry Entry = new()
    {
        Name = "Jumpers",
        Title = new("Jumpers", "Прыгуны"),
        Icon = JumperArt.Emblem,
        Card = (Color.Hex(0xd5f3f7), Pond.All[0].Water),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene],
        LevelKey = JumperManager.GameKey,
        Build = (game, scene) =>
            JumperScene.Build(game, MatchScene.IsAlone ? Pond.All[scene - FirstScene] : Pond.ForSeveral, scene - FirstScene + 1),
        Preview = (scene, seating) => JumperScene.Preview(Pond.All[scene - FirstScene], seating),
    };
}

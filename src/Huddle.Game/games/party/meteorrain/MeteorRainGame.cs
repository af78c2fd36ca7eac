/*
 * Describes meteor rain to the grid and turns a scene number into a valley. The distance from
 * FirstScene picks the valley, for one player or several, and plus one names the level: scene 75
 * gives Valley.All[1] and level 2.
 */
namespace MeteorRain;

/// <summary>The meteor rain cell of the grid.</summary>
public static class MeteorRainGame
{
    private const int FirstScene = 74;

    public static readonly GameEntry Entry = new()
    {
        Name = "MeteorRain",
        Title = new("Meteor rain", "Звездопад"),
        Icon = MeteorRainArt.Emblem,
        Card = (Color.Hex(0xffd9a8), Valley.All[1].Rock),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = MeteorRainManager.GameKey,
        Build = (game, scene) => MeteorRainScene.Build(game, Valley.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => MeteorRainScene.Preview(Valley.All[scene - FirstScene], seating),
    };
}

/*
 * Registers the race with the game and turns a scene number into the level to build or preview.
 */
namespace Race;

/// <summary>The race's cell of the grid.</summary>
public static class RaceGame
{
    /// <summary>
    /// RaceLevel.All is indexed from here: scene 36 gives All[1] and is built as level 2. Tracks
    /// needs one scene for each level.
    /// </summary>
    private const int FirstScene = 35;

    private static readonly int[] Tracks = [FirstScene, FirstScene + 1, FirstScene + 2];

    public static readonly GameEntry Entry = new()
    {
        Name = "Race",
        Title = RaceTexts.Title,
        Icon = RaceArt.Emblem,
        Card = (RaceLevel.All[0].Theme.Land, RaceLevel.All[0].Theme.Road),
        Levels = Tracks,
        Maps = Tracks,
        LevelKey = RaceFinish.gameKey,
        Build = (game, scene) => RaceScene.Build(game, RaceLevel.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => RaceScene.Preview(RaceLevel.All[scene - FirstScene], seating),
    };
}

/*
 * Describes the two games as grid entries, each a run of scene numbers backed by an array of
 * levels. Build and Preview turn a scene number back into an index of that array.
 */
namespace Space_war;

/// <summary>The two space cells of the grid.</summary>
public static class SpaceGames
{
    public static readonly GameEntry[] All =
    [
        Entry("SpaceWar", new("Space war", "Космобой"), firstScene: 16, maps: 1, "SpaceWarLvl", SpaceLevels.War, SpaceArt.WarEmblem),
        Entry("SpaceMeteors", new("Space meteors", "Метеориты"), firstScene: 19, maps: 3, "SpaceMeteorLvl", SpaceLevels.Meteors,
            SpaceArt.MeteorEmblem),
    ];

    /// <summary>
    /// With a first scene of 16, scene 17 builds levels[1] as number 2. The runs 16 to 18 and 19 to
    /// 21 must not overlap, so a fourth war level would push the meteor game along.
    /// </summary>
    private static GameEntry Entry(string name, Phrase title, int firstScene, int maps, string levelKey,
        SpaceLevel[] levels, Picture icon) => new()
        {
            Name = name,
            Title = title,
            Icon = icon,
            Card = (levels[0].Sky.Top, levels[0].Sky.Bottom),
            Levels = [.. Enumerable.Range(firstScene, levels.Length)],
            Maps = [.. Enumerable.Range(firstScene, maps)],
            LevelKey = levelKey,
            Build = (game, scene) => SpaceScene.Build(game, levels[scene - firstScene], scene - firstScene + 1),
            Preview = (scene, seating) => SpaceScene.Preview(levels[scene - firstScene], seating),
        };
}

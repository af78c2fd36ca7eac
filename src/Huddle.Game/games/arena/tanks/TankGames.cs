/*
 * Describes each tank mode to the game's menu as a GameEntry. Entry joins a mode, a run of scene
 * numbers and a list from TankLevels, and stores Build and Preview as functions, so that no scene
 * is laid out until one of them is called with a scene number.
 */
namespace Tanks;

/// <summary>The five tank cells of the grid.</summary>
public static class TankGames
{
    /// <summary>
    /// The runs of three scenes must not overlap: 1 to 3, 4 to 6, and so on up to 13 to 15.
    /// </summary>
    public static readonly GameEntry[] All =
    [
        Entry("Tanks", new("Tanks", "Танки"), TankMode.Classic, firstScene: 1, "TankLvl",
            TankLevels.Classic, TankArt.Emblem(PlayerColor.Red)),
        Entry("BoxTanks", new("Tanks: power-ups", "Танки: бонусы"), TankMode.PowerUps, firstScene: 4, "BoxTankLvl",
            TankLevels.PowerUps, TankArt.Emblem(PlayerColor.Yellow, ArenaArt.MysteryBox)),
        Entry("TimeTanks", new("Tanks: time", "Танки: на время"), TankMode.Time, firstScene: 7, "TimeTankLvl",
            TankLevels.Time, TankArt.Emblem(PlayerColor.Blue, Icons.Clock)),
        Entry("BlockTanks", new("Tanks: blocks", "Танки: блоки"), TankMode.Blocks, firstScene: 10, "BlockTankLvl",
            TankLevels.Blocks, TankArt.Emblem(PlayerColor.Green, ArenaArt.Crate)),
        Entry("FlagTanks", new("Tanks: flags", "Танки: флаги"), TankMode.Flags, firstScene: 13, levelKey: null,
            TankLevels.Flags, TankArt.Emblem(PlayerColor.Purple, TankArt.Flag.In(Palette.Of(PlayerColor.Red)))),
    ];

    /// <summary>
    /// The levels must number at least three, as a scene finds its level by its distance from the
    /// first. With firstScene 4, scene 5 takes levels[1] and is built as level 2. Without a level
    /// key, Levels stays empty while Maps still lists the scenes.
    /// </summary>
    private static GameEntry Entry(string name, Phrase title, TankMode mode, int firstScene, string? levelKey,
        TankLevel[] levels, Picture icon)
    {
        int[] scenes = [firstScene, firstScene + 1, firstScene + 2];
        return new GameEntry
        {
            Name = name,
            Title = title,
            Icon = icon,
            Card = (levels[0].Theme.Floor, levels[0].Theme.Land),
            Levels = levelKey == null ? [] : scenes,
            Maps = scenes,
            LevelKey = levelKey,
            EvenPlayersOnly = mode == TankMode.Flags,
            InTankSeries = true,
            Build = (game, scene) => TankScene.Build(game, mode, levels[scene - firstScene], scene - firstScene + 1),
            Preview = (scene, seating) => TankScene.Preview(levels[scene - firstScene], seating, mode),
        };
    }
}

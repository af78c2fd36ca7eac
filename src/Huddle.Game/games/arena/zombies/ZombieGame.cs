/*
 * Puts the zombie game on the grid and builds its scenes. A scene number less FirstScene is an
 * index into ZombieLevels.All, and both Build and Preview go by it. Build opens the arena, spawns
 * a hunter at each z of the map and adds the ZombieManager, which for a lone player shows the
 * clock and waits for it to run out. With several players there is no clock.
 */
using Soldiers;

namespace Zombie;

/// <summary>The zombie game's cell of the grid, and its scenes.</summary>
public static class ZombieGame
{
    /// <summary>
    /// Scene 30, for example, gives index 1 and level number 2. Levels and Maps list the scenes by
    /// hand, so they must keep in step with ZombieLevels.All.
    /// </summary>
    private const int FirstScene = 29;

    // With several, a round ends only when they are caught, so the zombies gain on them sooner.
    private const float SecondsPerSpeedUpAlone = 7, SecondsPerSpeedUp = 3;

    // The clock appears a second into the three of the countdown.
    private const int CountdownOnClock = 2;

    public static readonly GameEntry Entry = new()
    {
        Name = "Zombies",
        Title = new("Zombies", "Зомби"),
        Icon = Picture.Painted(new Vector2(120), painter => ZombieTemplates.Undead.Paint(painter, new Vector2(-8, -12), 132)),
        Card = (Color.Hex(0x7a69a3), Color.Hex(0x554879)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = ZombieManager.LevelKey,
        Build = (game, scene) => Build(game, ZombieLevels.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => Preview(ZombieLevels.All[scene - FirstScene].Arena, seating),
    };

    /// <summary>
    /// A property, not a field, so that IsAlone is read afresh each time.
    /// </summary>
    private static Phrase Goal => MatchScene.IsAlone
        ? new("Keep away from the zombies until time runs out.", "Не попадись зомби, пока идёт время.")
        : new("Be the last one unbitten. The bitten join the hunt!", "Останься последним человеком. Укушенные охотятся сами!");

    private static Phrase HowToPlay => MatchScene.IsAlone
        ? new("Run with the stick. They keep getting faster.", "Беги джойстиком. Зомби всё время ускоряются.")
        : new("Run with the stick. Your shots shove the others.", "Беги джойстиком. Твои выстрелы толкают соперников.");

    private static void Build(GameEntry game, ZombieLevel level, int number)
    {
        var scene = level.Arena.Open(game, Goal, HowToPlay, ZombieTemplates.Soldier);
        // All hunters share one grid. The rate is the seconds between ZombieAi's steps of 0.3:
        // after 21 seconds they are 0.9 faster against one player and 2.1 against several.
        var (ways, rate) = (level.Arena.Ways(), MatchScene.IsAlone ? SecondsPerSpeedUpAlone : SecondsPerSpeedUp);
        foreach (var at in level.Arena.Map.Find('z'))
            Scenes.Spawn(() => ZombieTemplates.Hunter(ways, level.Speed, rate), at);
        // The clock stays hidden until ZombieManager shows it, a second after its own start. The
        // manager uses it without a null check when PlayerCount is 1, so it must exist whenever
        // that holds. The first level sets it to 30 + 2 = 32.
        var timer = MatchScene.IsAlone ? scene.AddTimer() : null;
        timer?.timeRemaining = level.Seconds + CountdownOnClock;
        timer?.Node.Active = false;
        Scenes.World.Child("ZombieManager").Add(new ZombieManager { level = number, timer = timer, timerPanel = timer?.Node });
    }

    /// <summary>
    /// Reads the same marks as Build, so the picture shows the zombies where they will spawn.
    /// </summary>
    private static Picture Preview(SoldierArena arena, Seating seating) => arena.Preview(ZombieTemplates.Survivor, seating,
        painter => Array.ForEach(arena.Map.Find('z'), at => ZombieTemplates.Undead.Paint(painter, at, 2.6f)));
}

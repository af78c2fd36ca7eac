/*
 * Registers the two variants of the game and builds their scenes. Both entries share Build and
 * Preview, which work from the scene number: from ZombieScene up it selects the zombie levels,
 * below that the plain ones. Build opens the arena, sets which layers meet, places the crates and
 * adds a RocketWarManager, whose templates later create the pick-ups and the computer's rocket
 * man. Whether crates hold zombies is a separate question, put to
 * RocketWarManager.IsZombieVariant, so the shared maps can be played either way.
 */
using Soldiers;
using Zombie;

namespace Rocket_War;

/// <summary>The two rocket war cells of the grid, and their scenes. Several play both on the same three maps.</summary>
public static class RocketWarGames
{
    private const int FirstScene = 50;
    private const int ZombieScene = RocketWarManager.ZombieScene;

    private static readonly int[] SharedMaps = [FirstScene, FirstScene + 1, FirstScene + 2];

    private static readonly Phrase HowToPlay = new(
        "Walk over rockets, then let go of the stick to fire them all.", "Собирай ракеты и отпусти джойстик, чтобы выпустить все.");

    private static readonly GameEntry Plain = new()
    {
        Name = "RocketWar",
        Title = new("Rocket war", "Ракетная война"),
        Icon = Emblem(RocketWarTemplates.Pilot(PlayerColor.Blue)),
        Card = RocketWarLevels.Plain[0].Arena.Card,
        Levels = SharedMaps,
        Maps = SharedMaps,
        LevelKey = RocketWarManager.GameKey,
        Mode = (StoreKeys.RocketWarZombieMode, 0),
        Build = (_, scene) => Build(scene),
        Preview = (scene, seating) => Preview(scene, seating),
    };

    /// <summary>
    /// The mode value 1 is what IsZombieVariant looks for in the store. In a championship it looks
    /// for ZombieScene instead, so the championship list has to name that scene.
    /// </summary>
    private static readonly GameEntry WithZombies = new()
    {
        Name = "ZombieRocketWar",
        Title = new("Rockets & zombies", "Ракеты и зомби"),
        Icon = Emblem(ZombieTemplates.Undead),
        Card = RocketWarLevels.Zombies[1].Arena.Card,
        Levels = [ZombieScene, ZombieScene + 1, ZombieScene + 2],
        Maps = SharedMaps,
        ChampionshipScenes = [ZombieScene],
        LevelKey = RocketWarManager.ZombieKey,
        Mode = (StoreKeys.RocketWarZombieMode, 1),
        Build = (_, scene) => Build(scene),
        Preview = (scene, seating) => Preview(scene, seating),
    };

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below both entries, or it
    /// would hold nulls.
    /// </summary>
    public static readonly GameEntry[] All = [Plain, WithZombies];

    private static Phrase Goal => (RocketWarManager.IsZombieVariant, MatchScene.IsAlone) switch
    {
        (false, true) => new("Blow up the robot. Rockets bounce!", "Взорви робота. Ракеты отскакивают от стен!"),
        (false, false) => new("Be the last one standing. Rockets bounce!", "Останься последним. Ракеты отскакивают от стен!"),
        (true, true) => new("Outlast the robot. Zombies hide in the crates!", "Переживи робота. В ящиках прячутся зомби!"),
        (true, false) => new("Be the last one standing. Zombies hide in the crates!", "Останься последним. В ящиках прячутся зомби!"),
    };

    /// <summary>
    /// Counts from one: scene 57 gives 57 - 56 + 1 = 2, and scene 50 gives 1. LevelOf takes the one
    /// off again to index its table.
    /// </summary>
    private static int NumberOf(int scene) => scene - (scene >= ZombieScene ? ZombieScene : FirstScene) + 1;

    private static RocketWarLevel LevelOf(int scene) =>
        (scene >= ZombieScene ? RocketWarLevels.Zombies : RocketWarLevels.Plain)[NumberOf(scene) - 1];

    private static void Build(int scene)
    {
        var level = LevelOf(scene);
        var (map, zombieWays) = (level.Arena.Map, level.Arena.Ways());

        // The briefing follows the rules, which in a championship pay no heed to the cell that was last opened.
        var game = RocketWarManager.IsZombieVariant ? WithZombies : Plain;
        level.Arena.Open(game, Goal, HowToPlay, color => RocketWarTemplates.RocketMan(color, zombieWays));
        Physics.LayerMeetsOnly(Layers.PickUps, LayerMask.Of(Layers.Players));
        Physics.LayerMeetsOnly(Layers.Shields, LayerMask.Of(Layers.Shots));

        // A zombie catches the computer's rocket man by getting right on top of it, so the two must not bump.
        Physics.SetLayersMeet(RocketWarTemplates.RobotLayer, SoldierArena.Hunters, false);
        // The rule above lets pick-ups meet only the players' layer, and the robot has its own, so
        // this exception must come after it.
        Physics.SetLayersMeet(RocketWarTemplates.RobotLayer, Layers.PickUps, true);
        foreach (var at in map.Find('x'))
            ArenaProps.Crate(at, map.CellSize);
        // The rocket places double as the robot's waypoints, so its random walk leads it over
        // rockets.
        var (rockets, hearts) = (map.Find('r'), map.Find('h'));
        Scenes.World.Child("RocketWarManager").Add(new RocketWarManager
        {
            level = NumberOf(scene),
            aiMovePos = [.. rockets.Select(at => Scenes.World.Child("Waypoint", at))],
            aiRocketManPrefab = () => RocketWarTemplates.Computer(level, zombieWays),
            rocketActivatorPrefab = () => RocketWarTemplates.RocketPickUp(rockets),
            healthActivatorPrefab = () => RocketWarTemplates.HealthPickUp(hearts),
        });
    }

    private static Picture Preview(int scene, Seating seating)
    {
        var arena = LevelOf(scene).Arena;
        // Crates and rockets are drawn from the same map letters that Build reads, so a changed
        // map shows in both. Health places are not drawn.
        return arena.Preview(RocketWarTemplates.Pilot, seating, painter =>
        {
            Array.ForEach(arena.Map.Find('x'), at => painter.Picture(ArenaArt.Crate, at, arena.Map.CellSize));
            Array.ForEach(arena.Map.Find('r'), at => painter.Picture(RocketWarTemplates.RocketItem, at, 1.1f));
        }, RocketWarTemplates.Robot);
    }

    private static Picture Emblem(Outfit figure) => Picture.Painted(new Vector2(120), painter =>
    {
        painter.Picture(RocketWarTemplates.Rocket, new Vector2(33, 28), 62, -40, Palette.Of(PlayerColor.Red));
        figure.Paint(painter, new Vector2(-16, -18), 116);
    });
}

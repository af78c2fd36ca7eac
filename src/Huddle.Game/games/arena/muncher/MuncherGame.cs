/*
 * Registers the muncher with the grid of games and turns a scene number into a playable maze. The
 * delegates in the entry pick a level by that number and hand it to Build for a match or to
 * Preview for a still picture. Build makes the match scene first, then fills the world with
 * hedges, exits and berries, all placed by the letters of the maze's map. The manager comes last
 * and takes over the ghosts, the score and the end of the match.
 */
using Space_war;

namespace Maze_Muncher;

/// <summary>The muncher's cell of the grid, and the layout of its scenes.</summary>
public static class MuncherGame
{
    /// <summary>
    /// Scenes follow on from this one in the order of MuncherLevel.All: scene 39 gives index 1
    /// there and is shown to the manager as level 2.
    /// </summary>
    private const int FirstScene = 38;

    /// <summary>By the number of players, with the countdown: about as long as that many take to strip a maze.</summary>
    private static readonly Dictionary<int, float> MatchSeconds = new() { [2] = 48, [3] = 36, [4] = 28 };

    private static readonly Phrase HowToPlay = new("Press an arrow to turn.", "Нажми стрелку, чтобы повернуть.");

    /// <summary>
    /// A new level must be added to Levels and Maps as well as to MuncherLevel.All, since each
    /// scene number listed here is turned straight into an index.
    /// </summary>
    public static GameEntry Entry { get; } = new()
    {
        Name = "Muncher",
        Title = new("Muncher", "Обжора"),
        Icon = MuncherArt.Emblem,
        Card = (Color.Hex(0xf3e0ae), Color.Hex(0x45a559)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = MuncherManager.GameName,
        Build = (game, scene) => Build(game, MuncherLevel.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => Preview(MuncherLevel.All[scene - FirstScene], seating),
    };

    /// <summary>
    /// The Russian singular is in the accusative because it follows the verb in the goal; the
    /// measure below needs the nominative and so has its own forms.
    /// </summary>
    private static readonly Noun Berries = new("berry", "berries", "ягоду", "ягоды", "ягод");

    /// <summary>What the plates count: the berries eaten.</summary>
    public static readonly TieMeasure BerriesEaten = TieMeasure.Of(new("berry", "berries", "ягода", "ягоды", "ягод"), "ягоде");

    private static Phrase Goal(MuncherLevel level) => MatchScene.IsAlone
        ? new Phrase("Eat {0} and keep away from the ghosts.", "Съешь {0} и не попадись призракам.").With(Berries.Of(level.Goal))
        : new("Eat the most berries. Mind the ghosts!", "Съешь больше всех ягод. Берегись призраков!");

    /// <summary>
    /// The number counts from one and is what the manager reports when a lone player wins.
    /// </summary>
    private static void Build(GameEntry game, MuncherLevel level, int number)
    {
        var (map, isAlone) = (level.Maze.Map, MatchScene.IsAlone);
        var scene = new MatchScene(new MatchPlan(game, Goal(level), HowToPlay)
        {
            Players = [color => MuncherTemplates.Eater(color, level.Maze)],
            Spawns = [.. map.FindBySlot('S').Select(at => new Spot(at))],
            Control = Controls.Pad,
        });
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => GardenPainting.Paint(painter, level, PlayerSlots.InPlay)));
        SideController.AddTo(scene);
        // The boxes are what a ghost's cast hits when it looks for a wall. Eaters are steered by
        // the maze's own set of closed cells, so both must come from the same map.
        foreach (var at in map.Find('#'))
            Scenes.World.Child("Hedge", at).Add(new BoxCollider(new Vector2(Maze.CellSize))).Node.Layer = Layers.Walls;
        // Touching an exit only makes an eater play its sound. Where it comes back is worked out
        // by WrapFrom.
        foreach (var at in map.Find('E'))
            Scenes.World.Child("Exit", at).Add(new CircleCollider(0.1f) { IsTrigger = true }).Node.Tag = Tags.Edge;

        Scenes.World.Child("Berries").Add(new BerryPatch(MuncherTemplates.Berry, map.Find('.')));
        // Timer and counter exclude each other: a lone player gets the counter and no timer,
        // several get the timer and no counter. MatchSeconds has no entry for one player, so time
        // is then 0, which the manager does not read in that case.
        Scenes.World.Child("MuncherManager").Add(new MuncherManager
        {
            enemyPrefabs = [.. MuncherArt.WispColours.Select(colour => Ghost(colour, level.GhostSpeed))],
            spawnRate = level.SecondsBetweenGhosts,
            enemySpeedUpRate = 0.12f,
            spawnPos = map.Find('G'),
            enemySpawnSfx = MuncherSounds.Moan,
            timer = isAlone ? null : scene.AddTimer(),
            time = MatchSeconds.GetValueOrDefault(PlayerSlots.InPlay),
            onePlayerFood = level.Goal,
            muncherCountTxt = [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => scene.AddScore(slot, MuncherArt.Berry))],
            onePlayerText = isAlone ? scene.AddCounter(MuncherArt.Berry, 180) : null,
            level = number,
        });
    }

    /// <summary>
    /// Wraps the call in a delegate, so that each spawn builds a new node with its own speed to
    /// raise.
    /// </summary>
    private static Template<MuncherEnemy> Ghost(Color colour, float speed) => () => MuncherTemplates.Ghost(colour, speed);

    /// <summary>
    /// Berries, eaters and a ghost are painted in here because a preview has no nodes to show them.
    /// Seats come from the same lookup as the spawns of a match, so players appear where they would
    /// start.
    /// </summary>
    private static Picture Preview(MuncherLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var map = level.Maze.Map;
        GardenPainting.Paint(painter, level, pads: 0);
        foreach (var at in map.Find('.'))
            painter.Picture(MuncherArt.Berry, at, 0.55f);
        var seats = map.FindBySlot('S');
        foreach (var slot in seating.Players)
            painter.Picture(MuncherArt.Critter[1], seats[slot], 2.1f, colour: Palette.Of(seating.ColourOf(slot)));
        MuncherArt.PaintWisp(painter, map.Find('G')[0], 2.1f);
    });
}

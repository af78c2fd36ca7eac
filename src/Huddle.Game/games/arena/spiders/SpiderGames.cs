/*
 * Declares the two spider entries and builds the scenes behind them. An entry turns a scene number
 * into a level by its distance from the entry's first scene. Build opens that level's arena,
 * spawns a spider at each nest, hands them all to one SpiderManager and then adds the labels that
 * suit the mode. Build and Preview both read the nests from the map through Nests, so the preview
 * shows the spiders where the match puts them.
 */
using Soldiers;

namespace Spiders;

/// <summary>The two spider cells of the grid, and their scenes.</summary>
public static class SpiderGames
{
    private const float NestWidth = 2.3f;

    // Several who do not come back must be caught in the end, so for them the spiders quicken sooner.
    private const float SecondsPerSpeedUp = 3, SecondsPerSpeedUpInRounds = 0.6f;

    public static readonly GameEntry[] All =
    [
        Entry("Spiders", new("Spiders", "Пауки"), SpiderManager.GameKey, firstScene: 22, SpiderLevels.Normal, timed: false),
        Entry("TimeSpiders", new("Spiders: time", "Пауки: на время"), SpiderManager.TimeKey, SpiderManager.TimeScene,
            SpiderLevels.Timed, timed: true),
    ];

    /// <summary>
    /// Takes three scenes in a row, so levels must hold at least three. With firstScene 22, scene
    /// 23 opens levels[1] and is passed on as level number 2.
    /// </summary>
    private static GameEntry Entry(
        string name, Phrase title, string levelKey, int firstScene, SpiderLevel[] levels, bool timed) => new()
        {
            Name = name,
            Title = title,
            Icon = Emblem(timed),
            Card = levels[0].Arena.Card,
            Levels = [firstScene, firstScene + 1, firstScene + 2],
            Maps = [firstScene],
            LevelKey = levelKey,
            Mode = (StoreKeys.SpiderTimeGame, timed ? 1 : 0),
            Build = (game, scene) => Build(game, levels[scene - firstScene], scene - firstScene + 1),
            Preview = (scene, seating) => Preview(levels[scene - firstScene].Arena, seating),
        };

    private static void Build(GameEntry game, SpiderLevel level, int number)
    {
        var (isAlone, isTimed) = (MatchScene.IsAlone, SpiderManager.IsTimeMode);
        var scene = level.Arena.Open(game, SpiderTexts.Goal(level.Goal), SpiderTexts.HowToPlay,
            color => SoldierTemplates.Soldier(SpiderTemplates.Explorer(color)));

        // Spiders climb over what soldiers must go round.
        Physics.SetLayersMeet(SoldierArena.Hunters, Layers.Walls, false);
        // The seconds between two steps of Spider's speed, each worth 0.1. Over 3 seconds a
        // waiting spider gains 0.1 at the slow pace and 0.5 at the quick one.
        var rate = isAlone || isTimed ? SecondsPerSpeedUp : SecondsPerSpeedUpInRounds;
        // The spiders are spawned while this initializer is evaluated, so the array is complete
        // before the manager is added and subscribes to their deaths.
        var manager = Scenes.World.Child("SpiderManager").Add(new SpiderManager
        {
            spiders = [.. Nests(level.Arena.Map).Select(nest => AddSpider(nest.Spot, nest.IsBig, level.Speed, rate))],
            level = number,
            spiderCount = level.Goal,
            timer = isTimed ? scene.AddTimer() : null,
        });
        // Does nothing outside the time mode, where timer is null.
        manager.timer?.timeRemaining = level.Seconds;
        // Being alone is tested first: a lone player sees progress towards the goal in both modes.
        // Several players get a score each on time, and otherwise share one count.
        if (isAlone)
            manager.spiderCountTxt = scene.AddCounter(SpiderTemplates.Trophy, 190);
        else if (isTimed)
            manager.playerKillCount = [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => scene.AddScore(slot))];
        else
            manager.killCountTxt = scene.AddCounter(SpiderTemplates.Trophy, 340);
    }

    /// <summary>
    /// Small nests (n) come before big ones (N). A spider faces the middle of the map; a nest
    /// exactly there has no direction to it, so it gets a fixed -90.
    /// </summary>
    private static IEnumerable<(Spot Spot, bool IsBig)> Nests(TextGrid map) =>
        from symbol in "nN"
        from at in map.Find(symbol)
        select (new Spot(at, at == map.Area.Centre ? -90 : (map.Area.Centre - at).Angle()), symbol == 'N');

    private static Spider AddSpider(Spot nest, bool isBig, float speed, float secondsPerSpeedUp)
    {
        // The web is a node of its own, so it stays behind when the spider runs off. Its order is
        // one above that of the stains dead spiders leave.
        var web = Scenes.World.Child("Nest", nest.Position);
        web.Order = Orders.Marks + 1;
        web.Add(new Sprite(SpiderTemplates.Nest, NestWidth));
        return Scenes.Spawn(() => SpiderTemplates.Spider(speed, secondsPerSpeedUp, isBig), nest.Position, nest.Rotation);
    }

    private static Picture Preview(SoldierArena arena, Seating seating) => arena.Preview(SpiderTemplates.Explorer, seating, painter =>
    {
        foreach (var ((at, rotation), isBig) in Nests(arena.Map))
        {
            painter.Picture(SpiderTemplates.Nest, at, NestWidth);
            SpiderTemplates.Paint(painter, at, isBig ? 3.1f : 2.2f, rotation, isBig);
        }
    });

    /// <summary>
    /// The timed emblem shows the big spider, moved and slightly shrunk to share the picture with a
    /// clock.
    /// </summary>
    private static Picture Emblem(bool isTimed) => Picture.Painted(new Vector2(120), painter =>
    {
        SpiderTemplates.Paint(painter, isTimed ? new Vector2(-5, 6) : Vector2.Zero, isTimed ? 110 : 120, -90, isBig: isTimed);
        if (isTimed)
            painter.Picture(Icons.Clock, new Vector2(35, -33), 50);
    });
}

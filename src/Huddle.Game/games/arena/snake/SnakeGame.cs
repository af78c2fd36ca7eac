/*
 * Describes the snake game to the menu, builds its match scenes and paints their previews. Entry
 * turns a scene number into a SnakeLevel, which Build and Preview both read. Build sets up the
 * match, the backdrop and the deadly field, then the food, and last the SnakeManager that is
 * handed the red mushroom and the goals. A lone player gets one counter, owned by the manager,
 * while several get one each, owned by their snakes.
 */
using Space_war;

namespace Snake;

/// <summary>The snake's cell of the grid, and the layout of its scenes.</summary>
public static class SnakeGame
{
    /// <summary>
    /// Scenes run on from here in the order of SnakeLevel.All: scene 48 is All[1] and is reported
    /// as level 2. A further level needs its scene in both Levels and Maps.
    /// </summary>
    private const int FirstScene = 47;
    /// <summary>
    /// SnakeHead writes this 7 into its counter text itself, so the two must change together.
    /// </summary>
    private const int GoalForSeveral = 7;

    /// <summary>Turns a snake's own "up" to the left of the screen, ahead of its start tail. Its wrap rule relies on this.</summary>
    private const float QuarterTurn = 90;

    private static readonly Phrase HowToPlay = new("Each press turns you clockwise.", "Каждое нажатие — поворот по часовой стрелке.");

    public static GameEntry Entry { get; } = new()
    {
        Name = "Snake",
        Title = new("Snake", "Змейка"),
        Icon = SnakeArt.Emblem,
        Card = (Color.Hex(0xf9dfae), Color.Hex(0xdd9760)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = SnakeManager.LevelKey,
        Build = (game, scene) => Build(game, SnakeLevel.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => Preview(SnakeLevel.All[scene - FirstScene], seating),
    };

    private static readonly Noun Apples = new("apple", "apples", "яблоко", "яблока", "яблок");

    /// <summary>What the plates count: the apples a snake holds.</summary>
    public static readonly TieMeasure ApplesEaten = TieMeasure.Of(Apples, "яблоку");

    /// <summary>
    /// Names the same numbers that Build gives the manager as maxPointOne and maxPoint, so the text
    /// and the rule agree.
    /// </summary>
    private static Phrase Goal(SnakeLevel level) => MatchScene.IsAlone
        ? new Phrase("Eat {0} without a crash.", "Съешь {0} и ни во что не врежься.").With(Apples.Of(level.Goal))
        : new Phrase("Outlast the rest or eat {0}. Teal mushrooms are poison!", "Переживи всех или съешь {0}. Бирюзовые грибы ядовиты!")
            .With(Apples.Of(GoalForSeveral));

    private static void Build(GameEntry game, SnakeLevel level, int number)
    {
        var (map, isAlone) = (level.Map, MatchScene.IsAlone);
        var scene = new MatchScene(new MatchPlan(game, Goal(level), HowToPlay)
        {
            Players = [color => SnakeTemplates.Snake(color, level.Speed)],
            Spawns = [.. map.FindBySlot('S').Select(at => new Spot(at, QuarterTurn))],
        });
        SnakeTemplates.SetUpLayers();
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => SnakeField.Paint(painter, level)));
        // The tag makes this node's trigger the area in which a snake may turn: SnakeHead refuses
        // presses from the time it leaves until it enters again.
        SideController.AddTo(scene).Node.Tag = Tags.MainCamera;
        SnakeField.Build(level);

        // Two apples that take the places in turn, so that they never appear on one spot.
        foreach (var share in map.Find('o').Index().GroupBy(place => place.Index % 2, place => place.Item))
            SnakeTemplates.Apple([.. share], wait: (1, 2.5f)).Node.SetParent(Scenes.World);
        // One mushroom serves the whole match. The manager brings this same item out again and
        // again, whereas poison mushrooms are spawned from a template.
        var redMushroom = SnakeTemplates.RedMushroom(map.Find('R'));
        redMushroom.Node.SetParent(Scenes.World);

        // Null when several play, and then the manager's panel and label are null too; it touches
        // them only in a game for one.
        var counter = isAlone ? scene.AddCounter(SnakeArt.Apple, 170) : null;
        var manager = Scenes.World.Child("SnakeManager").Add(new SnakeManager
        {
            mushroomSpawnPos = map.Find('m'),
            mushroomPrefab = SnakeTemplates.PoisonMushroom,
            redMushroom = redMushroom,
            pointPanel = counter?.Node.Parent,
            pointTxt = counter,
            maxPointOne = level.Goal,
            maxPoint = GoalForSeveral,
            level = number,
        });
        // The labels hang on the snakes, so the players must exist first. They must also be set
        // before a snake starts, since its start writes its points to them.
        if (!isAlone)
            scene.Manager.SpawningPlayers.Add(manager, () => AddCounters(scene));
    }

    private static void AddCounters(MatchScene scene)
    {
        foreach (var (slot, snake) in scene.Manager.Players.Cast<SnakeHead>().Index())
        {
            var label = snake.countText = scene.AddScore(slot, SnakeArt.Apple);
            // SnakeHead.ShowPoints triggers this by the name "Play", which must match.
            snake.textAnim = label.Node.Add(new Animator().On("Play", Motion.Once(0.25f).Scale(label.Node, 1, 1.35f, 1)));
        }
    }

    private static Picture Preview(SnakeLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var map = level.Map;
        SnakeField.Paint(painter, level);
        // SnakeField.Paint leaves crates out, because in a match they are nodes of their own.
        foreach (var at in map.Find('x'))
            painter.Picture(ArenaArt.Crate, at, map.CellSize);
        // Takes places 0, 3, 6 and so on, enough to hint at the apples without crowding the
        // picture.
        foreach (var at in map.Find('o').Where((_, index) => index % 3 == 0))
            painter.Picture(SnakeArt.Apple, at, 1.4f);
        var seats = map.FindBySlot('S');
        // The spine runs from the tip, 3 to the right of the seat, to the head, 2 to the left,
        // since snakes set off leftwards.
        foreach (var slot in seating.Players)
            SnakeArt.PaintSnake(painter, [seats[slot] + new Vector2(3, 0), seats[slot] - new Vector2(2, 0)], 0.9f, Palette.Of(seating.ColourOf(slot)));
    });
}

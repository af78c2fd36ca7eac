namespace Soldiers;

/// <summary>The walled field of a game on foot.</summary>
/// <param name="quarter">
/// The top left quarter of the map: <c>#</c> an obstacle, <c>S</c> a corner's spawn point, and the game's own symbols.
/// </param>
internal sealed class SoldierArena(Place place, string quarter)
{
    /// <summary>The layer of whatever hunts the players.</summary>
    public const int Hunters = Layers.FirstFree;

    /// <summary>The layer of triggers that look out for players and nothing else.</summary>
    public const int Senses = Layers.FirstFree + 1;

    /// <summary>The layer of the room that a careful walker leaves round a danger. It meets nothing.</summary>
    public const int Berths = Layers.FirstFree + 2;

    // In cells from the middle, by the slots' controls: in three of four corners, two would start side by side and the
    // third be left in peace. About the middle and as far from the walls, so that no start is worth more than another.
    private static readonly Vector2[] Triangle = [new(-3, -3), new(3, -3), new(0, 3)];

    private static readonly ParticleStyle Motes = new(Effects.Spark, 0.24f)
    {
        Area = MatchPlan.UsualView,
        Speed = (0.2f, 0.5f),
        Life = (2, 3.5f),
        Scale = (0.3f, 1),
        Opacity = 0.8f,
    };

    public TextGrid Map { get; } = TextGrid.FromQuarter(quarter, cellSize: 1.1f, centre: new Vector2(0, -0.4f));

    public (Color Sky, Color Ground) Card => (place.Floor, place.Land);

    /// <summary>Whether obstacles are square to the touch, for clean bounces. Round ones are easier to run round.</summary>
    public bool IsSquare { get; init; }

    /// <summary>Whether three players start equally far from each other rather than in corners.</summary>
    public bool SpreadsThree { get; init; }

    // Round obstacles stand taller and wider than the cell that they block.
    private float ObstacleWidth => Map.CellSize * (IsSquare ? 1.1f : 1.42f);

    private Vector2 ObstacleLift => new(0, IsSquare ? 0 : 0.16f);

    private int Seed => quarter.IndexOf('#');

    /// <summary>Builds the match with its ground, walls and obstacles.</summary>
    public MatchScene Open(GameEntry game, Phrase goal, Phrase howToPlay, PlayerTemplate player)
    {
        var scene = new MatchScene(new MatchPlan(game, goal, howToPlay)
        {
            Players = [player],
            Spawns = [.. Starts().Select(at => new Spot(at, (Map.Area.Centre - at).Angle()))],
            StartsByControl = true,
            Control = Controls.Stick,
        });
        Physics.SetLayersMeet(Layers.Shots, Layers.Shots, false);
        Physics.LayerMeetsOnly(Senses, LayerMask.Of(Layers.Players));
        Physics.LayerMeetsOnly(Berths, default);
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, PaintGround));
        ArenaProps.Walls(Map.Area);
        foreach (var (at, picture) in Obstacles())
            AddObstacle(at, picture);
        if (place.Motes is { } colour)
        {
            var air = Scenes.World.Child("Motes");
            air.Order = Orders.Marks;
            air.Add(new Particles(Motes with { Colours = [Color.Hex(colour)] }) { Rate = 9, IsEmitting = true });
        }

        return scene;
    }

    /// <summary>Ways for a walker. Three steps to a cell put a row of them down the middle of every gap.</summary>
    public NavGrid Ways(params ReadOnlySpan<int> alsoAvoided) =>
        new(Map.Area, Walker.Radius + 0.06f, LayerMask.Of(alsoAvoided).With(Layers.Walls, true), Map.CellSize / 3);

    /// <param name="paint">Paints what the game adds to the field.</param>
    /// <param name="rival">The look of the one rival that the computer drives against a lone player, if the game has one.</param>
    public Picture Preview(Func<PlayerColor, Outfit> dress, Seating seating, Action<Painter> paint, Outfit? rival = null) =>
        Picture.Painted(MatchPlan.UsualView, painter =>
        {
            PaintGround(painter);
            foreach (var (at, picture) in Obstacles())
                painter.Picture(picture, at + ObstacleLift, ObstacleWidth);
            paint(painter);
            var seats = Map.FindBySlot('S');
            foreach (var slot in seating.Players)
                dress(seating.ColourOf(slot)).Paint(painter, seats[slot], 2.8f);
            foreach (var seat in seating.Rivals(rival == null ? 0 : 1))
                rival!.Paint(painter, seats[seat], 2.8f);
        });

    private Vector2[] Starts()
    {
        var corners = Map.FindBySlot('S');
        return SpreadsThree && PlayerSlots.InPlay == 3 ? [.. OpenTriangle(), corners[3]] : corners;
    }

    /// <summary>
    /// The triangle, with any corner that is not open floor, or that an obstacle would hide, moved to an open cell nearby
    /// that is free of both: a round obstacle just below a figure, or below and beside it, is drawn in front. Of such
    /// cells, those that keep the three as evenly apart as they go, and then the nearest.
    /// </summary>
    private Vector2[] OpenTriangle()
    {
        // Square obstacles lie flat, under every figure.
        var (obstacles, open, cell) = (IsSquare ? [] : Map.Find('#'), Map.Find('.'), Map.CellSize);
        var near = Array.ConvertAll(Triangle, corner =>
        {
            var at = Map.Area.Centre + corner * cell;
            (Vector2 Place, float Moved)[] stays = [(at, 0)];
            return Fits(at)
                ? stays
                : [.. open.Where(place => place.DistanceTo(at) < 2.5f * cell && Fits(place)).Select(place => (place, place.DistanceTo(at)))];
        });
        var triangles =
            from a in near[0]
            from b in near[1]
            from c in near[2]
            let gaps = (float[])[a.Place.DistanceTo(b.Place), b.Place.DistanceTo(c.Place), c.Place.DistanceTo(a.Place)]
            orderby MathF.Round(gaps.Max() / gaps.Min(), 2), a.Moved + b.Moved + c.Moved
            select (Vector2[])[a.Place, b.Place, c.Place];
        return triangles.First();

        bool Fits(Vector2 place) =>
            Array.Exists(open, floor => floor.DistanceTo(place) < cell / 2) && !Array.Exists(obstacles, obstacle => Hides(obstacle - place));

        // Within a cell of the start, or one row lower and no further aside than the next column.
        bool Hides(Vector2 offset) =>
            MathF.Abs(offset.X) < 1.5f * cell && offset.Y > -1.5f * cell && offset.Y < 0.5f * cell
            && (offset.Y < -0.5f * cell || MathF.Abs(offset.X) < 0.5f * cell);
    }

    private IEnumerable<(Vector2 At, Picture Picture)> Obstacles()
    {
        var dice = new SeededRandom(Seed);
        return Map.Find('#').Select(at => (at, dice.Pick(place.Obstacles)));
    }

    private void AddObstacle(Vector2 at, Picture picture)
    {
        var obstacle = Scenes.World.Child("Obstacle", at);
        (obstacle.Tag, obstacle.Layer, obstacle.Order) = (Tags.Edge, Layers.Walls, IsSquare ? Orders.Props : Walker.OrderAt(at));
        obstacle.Add<Collider>(IsSquare ? new BoxCollider(Map.CellSize, Map.CellSize) : new CircleCollider(Map.CellSize / 2));
        obstacle.Child("Look", ObstacleLift).Add(new Sprite(picture, ObstacleWidth));
    }

    private void PaintGround(Painter painter)
    {
        place.Paint(new Plot(painter, Map, new SeededRandom(Seed)));
        foreach (var at in Map.Find('#'))
            painter.Picture(Effects.Shadow, at + new Vector2(0.08f, -0.42f), ObstacleWidth * 1.1f);
    }
}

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

    public TextGrid Map { get; } = TextGrid.FromQuarter(quarter, cellSize: 1.1f, centre: new Vector2(0, -0.4f));

    public (Color Sky, Color Ground) Card => (place.Theme.Floor, place.Theme.Land);

    /// <summary>Whether obstacles are square to the touch, for clean bounces. Round ones are easier to run round.</summary>
    public bool IsSquare { get; init; }

    /// <summary>Builds the match with its ground, walls and obstacles.</summary>
    public MatchScene Open(GameEntry game, Phrase goal, Phrase howToPlay, PlayerTemplate player)
    {
        var scene = new MatchScene(new MatchPlan(game, goal, howToPlay)
        {
            Players = [player],
            Spawns = [.. Map.FindBySlot('S').Select(at => new Spot(at, (Map.Area.Centre - at).Angle()))],
            Control = Controls.Stick,
        });
        Physics.SetLayersMeet(Layers.Shots, Layers.Shots, false);
        Physics.LayerMeetsOnly(Senses, LayerMask.Of(Layers.Players));
        Physics.LayerMeetsOnly(Berths, default);
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, PaintGround));
        ArenaProps.Walls(Map.Area);
        foreach (var at in Map.Find('#'))
        {
            var obstacle = Scenes.World.Child("Obstacle", at);
            (obstacle.Tag, obstacle.Layer) = (Tags.Edge, Layers.Walls);
            obstacle.Add<Collider>(IsSquare ? new BoxCollider(Map.CellSize, Map.CellSize) : new CircleCollider(Map.CellSize / 2));
        }

        return scene;
    }

    /// <summary>Ways for a walker. Three steps to a cell put a row of them down the middle of every gap.</summary>
    public NavGrid Ways(params ReadOnlySpan<int> alsoAvoided) =>
        new(Map.Area, Walker.Radius + 0.06f, LayerMask.Of(alsoAvoided).With(Layers.Walls, true), Map.CellSize / 3);

    /// <param name="paint">Paints what the game adds to the field.</param>
    public Picture Preview(Func<PlayerColor, Outfit> dress, Action<Painter> paint) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        PaintGround(painter);
        paint(painter);
        foreach (var (slot, at) in Map.FindBySlot('S').Index())
            dress((PlayerColor)slot).Paint(painter, at, 2.8f);
    });

    private void PaintGround(Painter painter) => place.Paint(painter, Map, seed: quarter.IndexOf('#'));
}

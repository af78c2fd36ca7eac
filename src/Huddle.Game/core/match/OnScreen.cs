namespace Huddle.Game;

/// <summary>Where the things that players look for stand on the screen, in the canvas's units.</summary>
public static class OnScreen
{
    /// <summary>The largest thing that counts as a prop: crates, stones and a ball do, a wall or the ground does not.</summary>
    private const float LargestBlock = 3;

    /// <summary>Every player and opponent, where it stands now.</summary>
    public static List<Rect> Figures() => [.. LiveFigures().SelectMany(Covered)];

    /// <summary>
    /// Every player and opponent, and every <see cref="Opponent"/> that is no player's, over the way that it goes at its
    /// present speed for the next <paramref name="seconds"/>: a card that stays up that long leaves in sight those that walk
    /// on while it shows.
    /// </summary>
    public static List<Rect> Heading(float seconds) =>
    [
        .. LiveFigures().SelectMany(figure => Covered(figure).Select(area => Ahead(area, figure.Node, seconds))),
        .. Opponents().Select(opponent => Ahead(Drawn(opponent), opponent, seconds)),
    ];

    /// <summary>What a figure covers on the screen now, its body drawn along other nodes too.</summary>
    public static IEnumerable<Rect> Covered(Player figure) => ((figure as IHasBody)?.Body ?? [])
        .Prepend(Area(figure, shown: true))
        .Select(area => Seen(area, Camera.Main!.Node.Position));

    /// <summary>
    /// Where the reset between rounds is about to put everyone: each player on its spawn point, seen as the view stood when
    /// the match began, since that is where a scrolling view goes back to. Players count with every picture that they
    /// have, since the reset brings back what an elimination hid. Opponents, and every <see cref="Opponent"/>, stay where
    /// they are.
    /// </summary>
    public static List<Rect> LineUp(GameManager match, Vector2 viewAtStart)
    {
        var players = match.Players;
        var spots = players.Select((player, slot) =>
            Area(player, shown: false).Moved(match.spawnPos[slot].Position - player.Node.Position));
        var others = LiveFigures().Except(players).Select(figure => Area(figure, shown: true))
            .Concat(Opponents().Select(opponent => Pictures(opponent, shown: true)));
        return [.. spots.Concat(others).Select(area => Seen(area, viewAtStart))];
    }

    /// <summary>
    /// The small solid things on the field that are drawn by themselves, such as crates, stones and a ball, and every
    /// <see cref="Objective"/>. What is painted into the backdrop, such as a maze's hedges or a track's kerbs, is scenery.
    /// </summary>
    /// <param name="movingOnly">
    /// Only those that a body moves, such as the ball, and the objectives, which play follows; crates and stones that stand
    /// still are left out, and so are the objectives that mark a long edge, such as a ring's rim.
    /// </param>
    public static List<Rect> Props(bool movingOnly = false) =>
    [
        .. Scenes.World.GetAll<Collider>()
            .Where(collider => collider.IsLive && !collider.IsTrigger && collider.Node.GetAll<Sprite>().Count > 0)
            .Where(collider => !movingOnly || collider.Body is { Type: not BodyType.Static })
            .Select(collider => collider.Bounds)
            .Where(bounds => bounds.Size.X <= LargestBlock && bounds.Size.Y <= LargestBlock)
            .Select(bounds => Seen(bounds, Camera.Main!.Node.Position)),
        .. Scenes.World.GetAll<Objective>().Where(objective => objective.IsLive && !(movingOnly && objective.edge)).Select(Covered),
    ];

    private static Rect Covered(Objective objective) => objective.radius > 0 || objective.reach != Vector2.Zero
        ? Seen(Rect.Around(objective.Node.Position, 2 * Vector2.Max(new Vector2(objective.radius), objective.reach)), Camera.Main!.Node.Position)
        : Drawn(objective.Node);

    /// <summary>What the pictures of a thing and its parts cover on the screen now, its soft shadow left out.</summary>
    public static Rect Drawn(Node thing) => Seen(Pictures(thing, shown: true), Camera.Main!.Node.Position);

    /// <summary>
    /// What a figure covers in the world: its pictures, with what is drawn over its head, and its solid shapes. Its soft
    /// shadow on the ground is no part of it.
    /// </summary>
    /// <param name="shown">Only the pictures that show now.</param>
    public static Rect Area(Player figure, bool shown) => figure.Node.GetAll<Collider>()
        .Where(collider => (!shown || collider.Node.IsActive) && !collider.IsTrigger)
        .Aggregate(Pictures(figure.Node, shown), (all, collider) => all.Union(collider.Bounds));

    private static Rect Pictures(Node thing, bool shown) => thing.GetAll<Sprite>()
        .Where(sprite => sprite.Picture != null && sprite.Picture != Effects.Shadow)
        .Where(sprite => !shown || (sprite.IsLive && sprite.Node.Alpha > 0))
        .Select(sprite => Placed(sprite.Area, sprite.Node))
        .Aggregate(Rect.Around(thing.Position, Vector2.Zero), (all, one) => all.Union(one));

    // Through the node's place, turn and scale in the world; an upright rectangle round what that makes of the area.
    private static Rect Placed(Rect area, Node node)
    {
        var matrix = Matrix3x2.CreateScale(node.WorldScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation))
            * Matrix3x2.CreateTranslation(node.Position);
        Span<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, matrix);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return new Rect(low, high);
    }

    private static IEnumerable<Player> LiveFigures() => Scenes.World.GetAll<Player>().Where(figure => figure.Node.IsActive);

    private static IEnumerable<Node> Opponents() =>
        Scenes.World.GetAll<Opponent>().Where(opponent => opponent.IsLive).Select(opponent => opponent.Node);

    // What a thing covers on the screen now and where its body carries it in the time given, and all between.
    private static Rect Ahead(Rect area, Node thing, float seconds)
    {
        var way = (thing.Get<Body>()?.Velocity ?? Vector2.Zero) * seconds * Camera.Main!.Zoom;
        return area.Union(area.Moved(way));
    }

    private static Rect Seen(Rect area, Vector2 view)
    {
        var zoom = Camera.Main!.Zoom;
        return new Rect((area.Min - view) * zoom, (area.Max - view) * zoom);
    }

    private static Rect Moved(this Rect area, Vector2 by) => new(area.Min + by, area.Max + by);
}

using System.Runtime.CompilerServices;

namespace Huddle.Game;

/// <summary>
/// Where the things that players look for stand on the screen, in the canvas's units. The display asks on every frame for a
/// moment after it shows a banner, so each query fills a list that the caller keeps, and walks the world through lists of
/// its own: asking leaves no garbage. They are asked too seldom for the runtime to compile them at their best by itself,
/// so they are compiled so from the first.
/// </summary>
public static class OnScreen
{
    /// <summary>The largest thing that counts as a prop: crates, stones and a ball do, a wall or the ground does not.</summary>
    private const float LargestBlock = 3;

    // One of each for the queries to walk the world with, since only one stage runs at a time. Each is filled and read
    // within one query, and no query that fills one is called while another reads it.
    private static readonly List<Collider> FoundColliders = [];
    private static readonly List<Sprite> FoundSprites = [];
    private static readonly List<Objective> FoundObjectives = [];

    // The figures of the world, in the order of the tree, with the sprites and colliders of each, and the opponents that
    // are no player's, kept for as long as the tree stays as it was: the display asks on every frame for a moment, and the
    // figures seldom gain or lose a part.
    private static readonly List<Player> KeptFigures = [];
    private static readonly List<Opponent> KeptOpponents = [];
    private static readonly List<List<Sprite>> KeptSprites = [];
    private static readonly List<List<Collider>> KeptColliders = [];

    // Where each kept sprite's picture was last placed in the world, and for which pose of its node and which area, so that
    // a figure that stands still is not worked out again.
    private static readonly List<List<(int Pose, Rect Area, Rect Placed)>> KeptPlaces = [];
    private static (Node? World, int Version) _keptFor;

    /// <summary>Every player and opponent, where it stands now, a snake's body piece by piece.</summary>
    public static void Figures(List<Rect> into)
    {
        into.Clear();
        AddFigures(into, seconds: 0);
    }

    /// <summary>Whether the middle of any player or opponent is on the screen now: one that has fallen past an edge is not.</summary>
    public static bool AnyFigureInSight()
    {
        var (screen, view) = (Rect.Around(Vector2.Zero, Screen.Size), Camera.Main!.Node.Position);
        KeepParts();
        for (var i = 0; i < KeptFigures.Count; i++)
        {
            if (KeptFigures[i].Node.IsActive && screen.Contains(Seen(KeptArea(i), view).Centre))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Every player and opponent, and every <see cref="Opponent"/> that is no player's, over the way that it goes at its
    /// present speed for the next <paramref name="seconds"/>: a card that stays up that long leaves in sight those that walk
    /// on while it shows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Heading(float seconds, List<Rect> into)
    {
        into.Clear();
        AddFigures(into, seconds);
        foreach (var opponent in KeptOpponents)
        {
            if (opponent.IsLive)
                into.Add(Ahead(Drawn(opponent.Node), opponent.Node, seconds));
        }
    }

    // Each figure where it stands now, or over the way that it goes for the seconds given, its body piece by piece.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddFigures(List<Rect> into, float seconds)
    {
        var view = Camera.Main!.Node.Position;
        KeepParts();
        for (var i = 0; i < KeptFigures.Count; i++)
        {
            var figure = KeptFigures[i];
            if (!figure.Node.IsActive)
                continue;
            into.Add(Ahead(Seen(KeptArea(i), view), figure.Node, seconds));
            if (figure is IHasBody { Body: var body })
            {
                for (var piece = 0; piece < body.Count; piece++)
                    into.Add(Ahead(Seen(body[piece], view), figure.Node, seconds));
            }
        }
    }

    /// <summary>
    /// Where the reset between rounds is about to put everyone: each player on its spawn point, seen as the view stood when
    /// the match began, since that is where a scrolling view goes back to. Players count with every picture that they
    /// have, since the reset brings back what an elimination hid. Opponents, and every <see cref="Opponent"/>, stay where
    /// they are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LineUp(GameManager match, Vector2 viewAtStart, List<Rect> into)
    {
        into.Clear();
        var players = match.Players;
        for (var slot = 0; slot < players.Count; slot++)
        {
            var player = players[slot];
            var spot = Area(player, shown: false).Moved(match.spawnPos[slot].Position - player.Node.Position);
            into.Add(Seen(spot, viewAtStart));
        }

        KeepParts();
        for (var i = 0; i < KeptFigures.Count; i++)
        {
            if (KeptFigures[i].Node.IsActive && !players.Contains(KeptFigures[i]))
                into.Add(Seen(KeptArea(i), viewAtStart));
        }

        foreach (var opponent in KeptOpponents)
        {
            if (opponent.IsLive)
                into.Add(Seen(Pictures(opponent.Node, shown: true), viewAtStart));
        }
    }

    /// <summary>
    /// The small solid things on the field that are drawn by themselves, such as crates, stones and a ball, and every
    /// <see cref="Objective"/>. What is painted into the backdrop, such as a maze's hedges or a track's kerbs, is scenery.
    /// </summary>
    /// <param name="movingOnly">
    /// Only those that a body moves, such as the ball, and the objectives, which play follows; crates and stones that stand
    /// still are left out, and so are the objectives that mark a long edge, such as a ring's rim.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddProps(List<Rect> to, bool movingOnly)
    {
        var view = Camera.Main!.Node.Position;
        Scenes.World.GetAll(FoundColliders);
        foreach (var collider in FoundColliders)
        {
            if (!collider.IsLive || collider.IsTrigger || (movingOnly && collider.Body is not { Type: not BodyType.Static }))
                continue;
            var bounds = collider.Bounds;
            if (bounds.Size.X > LargestBlock || bounds.Size.Y > LargestBlock)
                continue;
            collider.Node.GetAll(FoundSprites);
            if (FoundSprites.Count > 0)
                to.Add(Seen(bounds, view));
        }

        Scenes.World.GetAll(FoundObjectives);
        foreach (var objective in FoundObjectives)
        {
            if (objective.IsLive && !(movingOnly && objective.edge))
                to.Add(Covered(objective));
        }
    }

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
    public static Rect Area(Player figure, bool shown)
    {
        figure.Node.GetAll(FoundSprites);
        figure.Node.GetAll(FoundColliders);
        return Area(figure, FoundSprites, null, FoundColliders, shown);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rect Area(
        Player figure, List<Sprite> sprites, List<(int Pose, Rect Area, Rect Placed)>? places, List<Collider> colliders, bool shown)
    {
        var all = Pictures(figure.Node, sprites, places, shown);
        foreach (var collider in colliders)
        {
            if ((!shown || collider.Node.IsActive) && !collider.IsTrigger)
                all = all.Union(collider.Bounds);
        }

        return all;
    }

    // What a kept figure covers, as it shows now, through its kept parts and places.
    private static Rect KeptArea(int index) =>
        Area(KeptFigures[index], KeptSprites[index], KeptPlaces[index], KeptColliders[index], shown: true);

    private static Rect Pictures(Node thing, bool shown)
    {
        thing.GetAll(FoundSprites);
        return Pictures(thing, FoundSprites, null, shown);
    }

    /// <param name="places">Where the sprites were last placed, if they are kept; each is placed anew only once it has moved.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rect Pictures(Node thing, List<Sprite> sprites, List<(int Pose, Rect Area, Rect Placed)>? places, bool shown)
    {
        var all = Rect.Around(thing.Position, Vector2.Zero);
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (sprite.Picture != null && sprite.Picture != Effects.Shadow && (!shown || (sprite.IsLive && sprite.Node.Alpha > 0)))
                all = all.Union(places == null ? sprite.Node.ToWorldBox(sprite.Area) : PlacedAgain(places, i, sprite));
        }

        return all;
    }

    // As placed last time, unless the node has moved, turned or grown since, or the picture's area has changed.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rect PlacedAgain(List<(int Pose, Rect Area, Rect Placed)> places, int index, Sprite sprite)
    {
        var (area, node) = (sprite.Area, sprite.Node);
        var kept = places[index];
        if (kept.Pose == node.PoseVersion && kept.Area.Min == area.Min && kept.Area.Max == area.Max)
            return kept.Placed;

        // Placing reads the node's pose, so the version read after it is the one that a later move will change.
        var placed = node.ToWorldBox(area);
        places[index] = (node.PoseVersion, area, placed);
        return placed;
    }

    // Lists the figures with their parts, and the opponents, again where the tree has changed since they were last listed.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void KeepParts()
    {
        if (_keptFor.World == Scenes.World && _keptFor.Version == Node.TreeVersion)
            return;
        _keptFor = (Scenes.World, Node.TreeVersion);
        Scenes.World.GetAll(KeptOpponents);
        Scenes.World.GetAll(KeptFigures);
        for (var i = 0; i < KeptFigures.Count; i++)
        {
            if (i == KeptSprites.Count)
            {
                KeptSprites.Add([]);
                KeptColliders.Add([]);
                KeptPlaces.Add([]);
            }

            KeptFigures[i].Node.GetAll(KeptSprites[i]);
            KeptPlaces[i].Clear();
            for (var sprite = 0; sprite < KeptSprites[i].Count; sprite++)
                KeptPlaces[i].Add((-1, default, default));
            KeptFigures[i].Node.GetAll(KeptColliders[i]);
        }
    }

    // What a thing covers on the screen now and where its body carries it in the time given, and all between.
    private static Rect Ahead(Rect area, Node thing, float seconds)
    {
        if (seconds == 0)
            return area;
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

/*
 * Turns an ArcherLevel into a playable scene with Build, or into a still picture with Preview,
 * which creates no nodes. Both take their positions from Islands and LaneX and their ground from
 * Ground, so a change there keeps the picture true to the scene. Build sets the collision layers,
 * lays out the ground, islands and balloons, and hands the timer and the level's goal to an
 * ArcherManager.
 */
namespace Archer;

/// <summary>Lays out an archer scene from its level.</summary>
internal static class ArcherScene
{
    private const float BalloonSeconds = 50;
    private const float DuelSeconds = 90;
    private const float LaneWidth = 1.05f;
    private const float LaunchY = -8.4f;
    private const float Lean = 2;

    /// <summary>
    /// Leads from an archer's spawn position down to the surface it stands on, where its island's
    /// top belongs.
    /// </summary>
    private static readonly Vector2 Feet = new(0, -ArcherFigure.Height);

    public static void Build(GameEntry game, ArcherLevel level, int number)
    {
        var scene = new MatchScene(new MatchPlan(game, ArcherTexts.Goal(level), ArcherTexts.HowToPlay)
        {
            Players = [color => ArcherFigure.Build(color, level.IsDuel)],
            Spawns = level.Spawns(PlayerSlots.InPlay),
        });
        Physics.SetLayersMeet(Layers.Shots, Layers.Shots, false);
        // Balloons must meet the arrows and also the Sky trigger, to which AddBalloons assigns no
        // layer. Without that meeting an escaped balloon would rise on and never come back.
        Physics.LayerMeetsOnly(Layers.PickUps, LayerMask.Of(0, Layers.Shots));
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, level.Place.PaintBackdrop));
        AddGround(level.Place);
        foreach (var top in Islands(level, PlayerSlots.InPlay))
            ArcherProps.Island(top, level.Place.Turf);
        AddBalloons(level);

        var timer = scene.AddTimer();
        timer.timeRemaining = BalloonSeconds;
        Scenes.World.Child("ArcherManager").Add(new ArcherManager
        {
            timeMode = !level.IsDuel,
            timer = timer,
            time = DuelSeconds,
            timerForOne = BalloonSeconds,
            maxBalloonHitCount = level.Goal,
            level = number,
            ballCount = MatchScene.IsAlone ? scene.AddCounter(null, 290) : null,
            spawnPos = [new(LaneWidth * 1.5f, LaunchY), new(-LaneWidth * 1.5f, LaunchY)],
        });
    }

    public static Picture Preview(ArcherLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var count = seating.Count(rivals: 0);
        level.Place.PaintBackdrop(painter);
        painter.Picture(Ground(level.Place), new Vector2(0, ArcherPlace.GroundY), MatchPlan.UsualView.X);
        foreach (var (lane, kind) in level.Lanes.Index())
        {
            // Scatters the heights without chance, so the preview looks the same each time: lanes
            // 0, 1, 2 and 3 stand at -3, 0, 3 and -2, and no lane leaves the range from -3 to 4.
            var (at, skin) = (new Vector2(LaneX(level, lane), lane * 3 % 8 - 3), ArcherProps.Skins[lane % ArcherProps.Skins.Length]);
            painter.Picture(kind == 'x' ? ArcherArt.Bomb : ArcherArt.Balloon, at, ArcherProps.BalloonWidth * 1.3f, colour: skin);
        }

        foreach (var top in Islands(level, count))
            painter.Picture(ArcherArt.Island, top, ArcherProps.IslandWidth, colour: level.Place.Turf);
        foreach (var (slot, spot) in level.Spawns(count).Take(count).Index())
            ArcherFigure.Paint(painter, spot.Position, ArcherManager.FacingAt(spot), Palette.Of(seating.ColourOf(slot)));
    });

    /// <summary>
    /// One island under each player comes first, then the level's loose rocks. A full trio has its
    /// own set of rocks, since its spawns differ.
    /// </summary>
    private static IEnumerable<Vector2> Islands(ArcherLevel level, int playerCount) =>
        level.Spawns(playerCount).Take(playerCount).Select(spot => spot.Position + Feet)
            .Concat(playerCount == level.Trio.Length ? level.TrioRocks : level.Rocks);

    /// <summary>
    /// Centres the lanes on zero: five lanes run from -2.1 to 2.1, four from -1.575 to 1.575.
    /// Dividing by 2f keeps the half lane that an even count needs.
    /// </summary>
    private static float LaneX(ArcherLevel level, int lane) => (lane - (level.Lanes.Length - 1) / 2f) * LaneWidth;

    private static Picture Ground(ArcherPlace place) => Picture.Painted(MatchPlan.UsualView with { Y = 2.4f }, place.PaintGround);

    private static void AddGround(ArcherPlace place)
    {
        var ground = Scenes.World.Child("Ground", new Vector2(0, ArcherPlace.GroundY));
        (ground.Layer, ground.Order) = (Layers.Walls, Orders.Props + 10);
        // The box reaches 1 above its centre at -1.1, so its surface lies 0.1 below the node.
        ground.Add(new BoxCollider(MatchPlan.UsualView.X, 2) { Offset = new Vector2(0, -1.1f) });
        ground.Add(new Sprite(Ground(place), MatchPlan.UsualView.X));
    }

    private static void AddBalloons(ArcherLevel level)
    {
        // A balloon that enters this trigger is sent back to its start after a wait, while arrows
        // ignore the tag and fly through.
        var sky = Scenes.World.Child("Sky", new Vector2(0, 10));
        sky.Tag = Balloon.EscapeTag;
        sky.Add(new BoxCollider(MatchPlan.UsualView.X, 1) { IsTrigger = true });
        foreach (var (lane, kind) in level.Lanes.Index())
        {
            var at = new Vector2(LaneX(level, lane), LaunchY);
            // Each balloon gets its own pace, up to 15% off the level's: a speed of 2 gives 1.7 to
            // 2.3. The lane number as first skin gives neighbouring balloons different colours at
            // the start.
            var balloon = ArcherProps.Balloon(kind == 'x', level.Speed * Rng.Float(0.85f, 1.15f), lane);
            (balloon.spawnPos, balloon.startDelay) = (at, Rng.Float(0, 5));
            // Balloons fly along their own up, so this tilt steers them towards the middle, by
            // about 0.6 over the whole rise. One at x = 0 goes straight up, as its sign is 0.
            Scenes.Place(balloon.Node, at, Lean * MathF.Sign(at.X));
        }
    }
}

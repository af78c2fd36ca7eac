/*
 * Sets up one turtle race from a TurtleTrack, either as a live scene or as a still picture. Build
 * makes the MatchScene first, since the backdrop and finish line attach to it, then adds the
 * manager that spawns a lone player's rivals, a wall past the right rim and the spectators.
 * Preview paints the same track with turtles at fixed places and spawns nothing.
 */
using static Turtle.TurtleTrack;

namespace Turtle;

/// <summary>Lays out a track of the turtle race.</summary>
internal static class TurtleScene
{
    private const float SpectatorWidth = 1.5f;

    /// <summary>How far a spectator strolls to the right and back.</summary>
    private const float Stroll = 0.8f;

    private static readonly Phrase Goal = new("Be the first across the line.", "Приди к финишу первым.");
    private static readonly Phrase HowToPlay = new("Tap as fast as you can!", "Нажимай как можно быстрее!");

    public static void Build(GameEntry game, TurtleTrack track, int level)
    {
        // Each lane gets a spot however many play, because TurtleManager puts rivals on the spawn
        // points after the first.
        var scene = new MatchScene(new MatchPlan(game, Goal, HowToPlay)
        {
            Players = [TurtleFigure.Racer],
            Spawns = [.. Enumerable.Range(0, PlayerSlots.Count).Select(lane => new Spot(new Vector2(StartX, LaneY(lane))))],
        });
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, track.Paint));
        // LaneY adds 0.3 to a lane's lower edge, so taking it off again gives the top of the
        // uppermost lane.
        RunnerProps.FinishLine(scene, game, level, new Vector2(track.FinishX, LaneY(PlayerSlots.Count) - 0.3f)).AimAt(scene, StartX);
        Scenes.World.Child("TurtleManager").Add(new TurtleManager
        {
            turtles = [.. track.Paces.Select(pace => (Template<AiTurtle>)(() => TurtleFigure.Rival(pace)))],
        });

        // Whoever keeps tapping after the line stays in view.
        Scenes.World.Child("Buffer", new Vector2(MatchPlan.UsualView.X / 2 + 0.7f, 0)).Add(new BoxCollider(2, MatchPlan.UsualView.Y));
        // The test covers the whole stroll plus half a body at each end. With a crossing at -1.2,
        // the spot at -2.4 spans -3.15 to -0.85 and is dropped.
        var spots = new[] { -6.4f, -2.4f, 1.4f, 5.8f }.Where(x => !track.InCrossing(x - SpectatorWidth / 2, x + Stroll + SpectatorWidth / 2));
        foreach (var (index, x) in spots.Index())
            AddSpectator(track.Spectator, new Vector2(x, -6.45f), seconds: 1.6f + index * 0.3f);
    }

    public static Picture Preview(TurtleTrack track, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        track.Paint(painter);
        float[] noses = [5, -2.5f, 1.5f, -5.5f];
        var rivals = seating.Rivals(track.Paces.Length).ToArray();
        // Top lane first, so that a turtle in a lower lane overlaps the one behind it.
        for (var lane = noses.Length - 1; lane >= 0; lane--)
        {
            var colour = rivals.Contains(lane) ? Palette.Rival : Palette.Of(seating.ColourOf(lane));
            if (rivals.Contains(lane) || seating.Players.Contains(lane))
                TurtleArt.PaintTurtle(painter, new Vector2(noses[lane], LaneY(lane)), TurtleFigure.Unit * 1.5f, colour);
        }
    });

    private static void AddSpectator(Picture picture, Vector2 at, float seconds)
    {
        var node = Scenes.World.Child("Spectator", at);
        node.Add(new Sprite(picture, SpectatorWidth));
        // Both loops end where they begin, so they repeat without a jump.
        node.Add(new Animator()
            .OnShow(Motion.Loop(seconds).Move(node, at, at + new Vector2(Stroll, 0), at))
            .OnShow(Motion.Loop(seconds / 4).Turn(node, -7, 7, -7)));
    }
}

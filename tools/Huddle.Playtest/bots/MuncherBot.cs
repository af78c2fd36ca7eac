/*
 * Steers through the maze by a fresh cheapest-path search at each look with an idle hand. Dangers
 * prices the cells around the ghosts, FirstStep searches outwards from the bot's cell to the
 * nearest berry by cost, and Play taps an arrow only if the first step differs from the current
 * direction.
 */
using Maze_Muncher;

namespace Huddle.Playtest;

/// <summary>Takes the cheapest way to a berry, where lanes that a ghost is in or is heading into are dear.</summary>
internal sealed class MuncherBot : Bot<Muncher>
{
    private const int GhostSight = 4;
    private const float Danger = 40;

    private readonly BerryPatch _patch = Driver.Find<BerryPatch>();

    private Maze Maze => Me.Node.Require<LaneGuide>().Maze;

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        // Starts from where the bot will be in 0.05 seconds, since the tap takes effect a little
        // later.
        var start = Maze.CellAt(Here + Me.Node.Require<Body>().Velocity * 0.05f);
        if (FirstStep(start, [.. _patch.Ripe.Select(Maze.CellAt)], Dangers()) is { } way && way != Me.MoveDir)
            Hand.TapArrow(way);
    }

    private Dictionary<Vector2, float> Dangers()
    {
        var dangers = new Dictionary<Vector2, float>();
        foreach (var ghost in Scenes.World.GetAll<MuncherEnemy>())
            Spread(Maze.CellAt(ghost.Node.Position), ghost.Heading, 0);
        return dangers;

        void Spread(Vector2 cell, Vector2 heading, int steps)
        {
            // The ghost's own cell costs 40 * 5 = 200, and one four steps on costs 40. Where
            // spreads overlap, the higher price stands.
            dangers[cell] = MathF.Max(dangers.GetValueOrDefault(cell), Danger * (GhostSight + 1 - steps));
            if (steps == GhostSight)
                return;
            foreach (var way in Geometry.Sides)
            {
                // A ghost is expected to go straight on while it can. At a wall the spread takes
                // each open side, including the way back.
                if (Maze.IsOpen(cell + way) && (way == heading || !Maze.IsOpen(cell + heading)))
                    Spread(cell + way, way, steps + 1);
            }
        }
    }

    private Vector2? FirstStep(Vector2 start, HashSet<Vector2> berries, Dictionary<Vector2, float> dangers)
    {
        var (maze, seen) = (Maze, new HashSet<Vector2>());
        var view = Rect.Around(Vector2.Zero, MatchPlan.UsualView / Maze.CellSize).Grown(1);
        var open = new PriorityQueue<(Vector2 Cell, Vector2? First, int Steps), float>([((start, null, 0), 0)]);
        while (open.TryDequeue(out var at, out var cost))
        {
            // Cells leave the queue cheapest first, so the first arrival is the one that counts.
            if (!seen.Add(at.Cell))
                continue;
            // A berry in the starting cell is ignored, as no direction leads to it.
            if (at.First != null && berries.Contains(at.Cell))
                return at.First;
            foreach (var way in Geometry.Sides)
            {
                var next = at.Cell + way;
                if (!maze.IsOpen(next) || !view.Contains(next))
                    continue;

                // Far ghosts will have moved on by then. A little chance keeps two bots from running as one.
                var fear = dangers.GetValueOrDefault(next) / (1 + at.Steps * at.Steps);
                // Turning straight back costs one extra step, which discourages dithering.
                var turn = at.First == null && way == -Me.MoveDir ? 1 : 0;
                // The first direction is handed down the path, as it is all that Play needs. A
                // price of 200 met on the fourth step adds 200 / (1 + 9) = 20, as much as twenty
                // clear steps.
                open.Enqueue((next, at.First ?? way, at.Steps + 1), cost + 1 + fear + turn + Dice.Float(0, 0.1f));
            }
        }

        // No berry can be reached within the view, so Play leaves the direction alone.
        return null;
    }
}

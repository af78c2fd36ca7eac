namespace Huddle.Game;

/// <summary>
/// Who starts on which of a scene's start points: every player by their own control, so that each finds their figure
/// where their hand already is. Where the points are not laid out slot by slot (a triangle for three, say), they are
/// shared out so that, all together, the players start as near their controls as the points allow.
/// </summary>
public static class Starts
{
    /// <summary>Puts each slot's start point at its index.</summary>
    /// <param name="points">One for each player in play, in any order.</param>
    /// <param name="controls">Where each of those players' controls is, in the world.</param>
    public static void ByControl(Span<Spot> points, ReadOnlySpan<Vector2> controls)
    {
        var count = points.Length;
        Span<int> order = stackalloc int[count];
        Span<int> best = stackalloc int[count];
        for (var index = 0; index < count; index++)
            order[index] = best[index] = index;

        // Four players have only 24 ways to share four points: try them all.
        var least = float.MaxValue;
        Try(points, controls, order, 0, best, ref least);

        Span<Spot> shared = stackalloc Spot[count];
        for (var slot = 0; slot < count; slot++)
            shared[slot] = points[best[slot]];
        shared.CopyTo(points);
    }

    private static void Try(ReadOnlySpan<Spot> points, ReadOnlySpan<Vector2> controls, Span<int> order, int fixedCount,
        Span<int> best, ref float least)
    {
        if (fixedCount == order.Length)
        {
            var distance = 0f;
            for (var slot = 0; slot < order.Length; slot++)
                distance += Vector2.Distance(points[order[slot]].Position, controls[slot]);
            if (distance < least - 1e-4f)
            {
                least = distance;
                order.CopyTo(best);
            }

            return;
        }

        for (var pick = fixedCount; pick < order.Length; pick++)
        {
            (order[fixedCount], order[pick]) = (order[pick], order[fixedCount]);
            Try(points, controls, order, fixedCount + 1, best, ref least);
            (order[fixedCount], order[pick]) = (order[pick], order[fixedCount]);
        }
    }
}

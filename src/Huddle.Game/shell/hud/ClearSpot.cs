namespace Huddle.Game;

/// <summary>Finds where a banner may stand on the screen without covering what the players must see.</summary>
internal static class ClearSpot
{
    /// <summary>What banners may use of the canvas: under the top bar, and between the controls in the corners.</summary>
    public static readonly Rect Room = new(new Vector2(-510, -352), new Vector2(510, 282));

    /// <summary>Between a banner and what it keeps clear of, so that an outline or a marker above a head still shows.</summary>
    private const float Margin = 14;

    private const float Step = 10;

    /// <summary>How far a spot beside an edge stands off it, since touching counts as covering.</summary>
    private const float Clearance = 0.5f;

    /// <summary>A sideways move costs this much more than one up or down, which keeps banners in the middle.</summary>
    private const float SidewaysCost = 2;

    /// <summary>The steps by which a banner shrinks, down to the smallest that it allows.</summary>
    private static readonly float[] Scales = [1, 0.85f, 0.7f, 0.6f, 0.5f, 0.4f];

    /// <summary>How far a banner shrinks unless it says otherwise.</summary>
    public const float LeastScale = 0.55f;

    /// <summary>
    /// The spot nearest <paramref name="home"/> where the banner covers nothing of <paramref name="clearOf"/>, in the
    /// first of its forms and at the largest scale that has one. A margin around what it keeps clear of comes before form
    /// and size, since a figure that moves or grows on its first steps would otherwise slip under the banner's edge. When
    /// no spot is clear, the one of the last form at its smallest scale that covers least.
    /// </summary>
    /// <param name="forms">
    /// What the banner covers around its node at full size in each form that it can take, by preference, and the smallest
    /// scale to which the form may shrink.
    /// </param>
    public static (int Form, Vector2 At, float Scale) Find(
        Vector2 home, IReadOnlyList<(Rect Area, float Smallest)> forms, IReadOnlyList<Rect> clearOf)
    {
        var grown = clearOf.Select(rect => rect.Grown(Margin)).ToList();
        foreach (var keep in (List<Rect>[])[grown, [.. clearOf]])
        {
            foreach (var (form, (area, smallest)) in forms.Index())
            {
                foreach (var scale in Steps(smallest))
                {
                    var clear = Spots(home, area, scale, keep).Where(at => IsClear(Covered(at, area, scale), keep)).ToList();
                    if (clear.Count > 0)
                        return (form, clear.MinBy(at => Cost(at - home)), scale);
                }
            }
        }

        var (last, least) = (forms[^1].Area, MathF.Min(1, forms[^1].Smallest));
        var spot = Spots(home, last, least, [.. clearOf])
            .MinBy(at => (clearOf.Sum(rect => Overlap(Covered(at, last, least), rect)), Cost(at - home)));
        return (forms.Count - 1, spot, least);
    }

    public static Rect Covered(Vector2 at, Rect area, float scale) => new(at + area.Min * scale, at + area.Max * scale);

    // A loop rather than a query: a crowded field asks this of thousands of spots, and a query would allocate for each.
    public static bool IsClear(Rect banner, List<Rect> keep)
    {
        foreach (var rect in keep)
        {
            if (banner.Overlaps(rect))
                return false;
        }

        return true;
    }

    // The spots on a grid through home at which the banner stays in the room, and those at which it just clears an edge of
    // what it keeps clear of, for a gap that is hardly wider than the banner; home itself when the banner does not fit.
    private static List<Vector2> Spots(Vector2 home, Rect area, float scale, List<Rect> keep)
    {
        var (low, high) = (Room.Min - area.Min * scale, Room.Max - area.Max * scale);
        if (low.X > high.X || low.Y > high.Y)
            return [home];
        var (lefts, rights) = (keep.Select(rect => rect.Min - area.Max * scale), keep.Select(rect => rect.Max - area.Min * scale));
        var edges = lefts.Concat(rights).ToList();
        var xs = Lines(home.X, low.X, high.X, edges.Select(edge => edge.X));
        var ys = Lines(home.Y, low.Y, high.Y, edges.Select(edge => edge.Y));
        return [.. xs.SelectMany(x => ys.Select(y => new Vector2(x, y)))];
    }

    private static List<float> Lines(float home, float low, float high, IEnumerable<float> edges)
    {
        var first = MathF.Ceiling((low - home) / Step);
        var count = (int)MathF.Floor((high - home) / Step - first) + 1;
        var grid = Enumerable.Range(0, count).Select(step => home + (first + step) * Step);
        var beside = edges.SelectMany(edge => (float[])[edge - Clearance, edge + Clearance]);
        return [.. grid.Concat(beside.Where(line => line >= low && line <= high)).Distinct()];
    }

    // None for a form that is too small even at full size.
    private static IEnumerable<float> Steps(float smallest) =>
        Scales.Where(scale => scale > smallest).Append(smallest).Where(scale => scale <= 1);

    private static float Cost(Vector2 move) => MathF.Abs(move.X) * SidewaysCost + MathF.Abs(move.Y);

    private static float Overlap(Rect one, Rect other)
    {
        var size = Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}

using System.Runtime.CompilerServices;

namespace Huddle.Game;

/// <summary>
/// Finds where a banner may stand on the screen without covering what the players must see. A search keeps its lists
/// from one banner to the next, so that placing one, which weighs thousands of spots on a crowded field, leaves no garbage.
/// A match places banners only a few times, too few for the runtime to compile the search's loops at their best by
/// itself, so they are compiled so from the first.
/// </summary>
internal sealed class ClearSpot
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

    private readonly List<Rect> _grown = [];
    private readonly List<Rect> _exact = [];

    // The columns and rows of the spots weighed, each once, in the order in which they are weighed.
    private readonly List<float> _xs = [];
    private readonly List<float> _ys = [];
    private readonly HashSet<float> _lines = [];

    // The columns' and rows' places in the lists, nearest home first, each packed with its distance into one number, so
    // that sorting them is sorting plain numbers.
    private ulong[] _xOrder = [];
    private ulong[] _yOrder = [];

    // The rows from the lowest up, packed as above; for each row as laid its place among them; by that place how low and
    // how high the banner reaches there; and, a bit for each place, whether what it keeps clear of covers it there in the
    // column weighed.
    private ulong[] _upward = [];
    private int[] _rank = [];
    private float[] _lows = [];
    private float[] _highs = [];
    private ulong[] _covered = [];

    // For each of what the banner keeps clear of, the run of rows from the lowest up at which it covers the banner, in any
    // column that it meets: the first of them and the one past the last.
    private int[] _firsts = [];
    private int[] _ends = [];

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int Form, Vector2 At, float Scale) Find(
        Vector2 home, IReadOnlyList<(Rect Area, float Smallest)> forms, IReadOnlyList<Rect> clearOf)
    {
        _grown.Clear();
        _exact.Clear();
        for (var i = 0; i < clearOf.Count; i++)
        {
            _grown.Add(clearOf[i].Grown(Margin));
            _exact.Add(clearOf[i]);
        }

        foreach (var keep in (ReadOnlySpan<List<Rect>>)[_grown, _exact])
        {
            for (var form = 0; form < forms.Count; form++)
            {
                var (area, smallest) = forms[form];

                // The scales below one down to the smallest, and the smallest itself: none for a form too small at full size.
                for (var step = 0; step <= Scales.Length; step++)
                {
                    var scale = step < Scales.Length ? Scales[step] : smallest;
                    if ((step < Scales.Length && scale <= smallest) || scale > 1)
                        continue;
                    if (NearestClear(home, area, scale, keep) is { } at)
                        return (form, at, scale);
                }
            }
        }

        var (last, least) = (forms[^1].Area, MathF.Min(1, forms[^1].Smallest));
        return (forms.Count - 1, LeastCovering(home, last, least), least);
    }

    public static Rect Covered(Vector2 at, Rect area, float scale) => new(at + area.Min * scale, at + area.Max * scale);

    public static bool IsClear(Rect banner, IReadOnlyList<Rect> keep)
    {
        for (var i = 0; i < keep.Count; i++)
        {
            if (banner.Overlaps(keep[i]))
                return false;
        }

        return true;
    }

    // Of the spots, the clear one nearest home; the first such where several are as near. Columns and rows are weighed
    // nearest first, so that once a clear spot is found, those farther than it are never looked at.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector2? NearestClear(Vector2 home, Rect area, float scale, List<Rect> keep)
    {
        if (!LaySpots(home, area, scale, keep))
            return IsClear(Covered(home, area, scale), keep) ? home : null;
        var (columns, rows) = (_xs.Count, _ys.Count);
        ByDistance(_xs, home.X, ref _xOrder);
        ByDistance(_ys, home.Y, ref _yOrder);
        RowsFromBelow(home, area, scale);
        RowRuns(keep);
        var (best, bestCost, bestIndex) = ((Vector2?)null, float.PositiveInfinity, int.MaxValue);
        for (var i = 0; i < columns; i++)
        {
            var (sideways, column) = Unpacked(_xOrder[i]);

            // The sideways move alone costs more than the best spot: so does every spot from here on.
            if (sideways * SidewaysCost > bestCost)
                break;
            var x = _xs[column];

            // A column covered at every row has no spot to weigh.
            if (!CoverRows(Covered(new Vector2(x, home.Y), area, scale), keep))
                continue;
            for (var j = 0; j < rows; j++)
            {
                var row = Unpacked(_yOrder[j]).Index;
                var at = new Vector2(x, _ys[row]);
                var cost = Cost(at - home);
                if (cost > bestCost)
                    break;

                // Of spots as near, the one laid first.
                var index = column * rows + row;
                if ((cost < bestCost || index < bestIndex) && !IsCovered(_rank[row]))
                    (best, bestCost, bestIndex) = (at, cost, index);
            }
        }

        return best;
    }

    // The rows from the lowest up, with how low and how high the banner reaches in each. Both rise with the row, so what a
    // rectangle covers of a column's spots is one run of rows.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RowsFromBelow(Vector2 home, Rect area, float scale)
    {
        var rows = _ys.Count;
        Fit(ref _upward, rows);
        Fit(ref _rank, rows);
        Fit(ref _lows, rows);
        Fit(ref _highs, rows);
        for (var row = 0; row < rows; row++)
            _upward[row] = Packed(Ascending(_ys[row]), row);
        Array.Sort(_upward, 0, rows);
        for (var rank = 0; rank < rows; rank++)
        {
            var row = Unpacked(_upward[rank]).Index;
            var reach = Covered(new Vector2(home.X, _ys[row]), area, scale);
            (_lows[rank], _highs[rank], _rank[row]) = (reach.Min.Y, reach.Max.Y, rank);
        }
    }

    // The run of rows that each of what it keeps clear of covers: the same in every column that the two meet in.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RowRuns(List<Rect> keep)
    {
        var rows = _ys.Count;
        Fit(ref _firsts, keep.Count);
        Fit(ref _ends, keep.Count);
        for (var i = 0; i < keep.Count; i++)
            (_firsts[i], _ends[i]) = (FirstReaching(_highs, rows, keep[i].Min.Y), FirstBeyond(_lows, rows, keep[i].Max.Y));
    }

    // At which rows what it keeps clear of covers the banner, for the column that it spans across: a rectangle covers it
    // where they meet across and each reaches the other up and down, as the rectangles' own test has it. False where every
    // row of the column is covered.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CoverRows(Rect across, List<Rect> keep)
    {
        var rows = _ys.Count;
        var words = (rows + 63) / 64;
        Fit(ref _covered, words);
        Array.Clear(_covered, 0, words);
        for (var i = 0; i < keep.Count; i++)
        {
            var rect = keep[i];
            if (across.Min.X > rect.Max.X || rect.Min.X > across.Max.X || _firsts[i] >= _ends[i])
                continue;
            Cover(_firsts[i], _ends[i]);
        }

        for (var word = 0; word < words; word++)
        {
            var all = word < words - 1 || rows % 64 == 0 ? ulong.MaxValue : (1UL << (rows % 64)) - 1;
            if ((_covered[word] & all) != all)
                return true;
        }

        return false;
    }

    // Marks the rows from the first up to, but not including, the end as covered.
    private void Cover(int first, int end)
    {
        var (firstWord, lastWord) = (first / 64, (end - 1) / 64);
        var (from, upTo) = (ulong.MaxValue << (first % 64), ulong.MaxValue >> (63 - (end - 1) % 64));
        if (firstWord == lastWord)
        {
            _covered[firstWord] |= from & upTo;
            return;
        }

        _covered[firstWord] |= from;
        for (var word = firstWord + 1; word < lastWord; word++)
            _covered[word] = ulong.MaxValue;
        _covered[lastWord] |= upTo;
    }

    private bool IsCovered(int rank) => (_covered[rank / 64] & (1UL << (rank % 64))) != 0;

    // The first row at which the banner reaches up to the line; the count of rows where it reaches nowhere near.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int FirstReaching(float[] highs, int count, float line)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = line <= highs[middle] ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    // The first row at which the banner's foot is above the line.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int FirstBeyond(float[] lows, int count, float line)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lows[middle] <= line ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    // The lines' places in the list, by how far each lies from home, nearest first; as far, the one laid first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ByDistance(List<float> lines, float home, ref ulong[] order)
    {
        Fit(ref order, lines.Count);
        for (var i = 0; i < lines.Count; i++)
            order[i] = Packed(BitConverter.SingleToUInt32Bits(MathF.Abs(lines[i] - home)), i);
        Array.Sort(order, 0, lines.Count);
    }

    // A number for a line's distance or height and its place, which sorts as they do, the place deciding between equals.
    private static ulong Packed(uint key, int index) => ((ulong)key << 32) | (uint)index;

    private static (float Away, int Index) Unpacked(ulong packed) =>
        (BitConverter.UInt32BitsToSingle((uint)(packed >> 32)), (int)(uint)packed);

    // The bits of a height turned so that they sort as the heights do, below zero too; zero below it counts as zero.
    private static uint Ascending(float height)
    {
        var bits = BitConverter.SingleToUInt32Bits(height + 0f);
        return (bits & 0x80000000) != 0 ? ~bits : bits | 0x80000000;
    }

    private static void Fit<T>(ref T[] array, int count)
    {
        if (array.Length < count)
            array = new T[Math.Max(count, 2 * array.Length)];
    }

    // Of the spots, the one that covers least of what it keeps clear of; then the nearest home, and then the first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector2 LeastCovering(Vector2 home, Rect area, float scale)
    {
        if (!LaySpots(home, area, scale, _exact))
            return home;
        var (best, bestCovered, bestCost) = (home, float.PositiveInfinity, float.PositiveInfinity);
        foreach (var x in _xs)
        {
            foreach (var y in _ys)
            {
                var at = new Vector2(x, y);
                var banner = Covered(at, area, scale);

                // Summed as the framework sums single floats, in a double, so that equal covers compare equal.
                var covered = 0d;
                foreach (var rect in _exact)
                    covered += Overlap(banner, rect);
                var cost = Cost(at - home);
                if ((float)covered < bestCovered || ((float)covered == bestCovered && cost < bestCost))
                    (best, bestCovered, bestCost) = (at, (float)covered, cost);
            }
        }

        return best;
    }

    // The spots on a grid through home at which the banner stays in the room, and those at which it just clears an edge of
    // what it keeps clear of, for a gap that is hardly wider than the banner; false when the banner does not fit, which
    // leaves home itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool LaySpots(Vector2 home, Rect area, float scale, List<Rect> keep)
    {
        var (low, high) = (Room.Min - area.Min * scale, Room.Max - area.Max * scale);
        if (low.X > high.X || low.Y > high.Y)
            return false;
        Lines(_xs, home.X, low.X, high.X, keep, area, scale, static corner => corner.X);
        Lines(_ys, home.Y, low.Y, high.Y, keep, area, scale, static corner => corner.Y);
        return true;
    }

    // The grid's lines first, then each edge's two sides: the lefts of all, then the rights, each line once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Lines(
        List<float> lines, float home, float low, float high, List<Rect> keep, Rect area, float scale, Func<Vector2, float> axis)
    {
        lines.Clear();
        _lines.Clear();
        var first = MathF.Ceiling((low - home) / Step);
        var count = (int)MathF.Floor((high - home) / Step - first) + 1;
        for (var step = 0; step < count; step++)
            Keep(lines, home + (first + step) * Step, low, high, onGrid: true);
        foreach (var rect in keep)
            Beside(lines, axis(rect.Min - area.Max * scale), low, high);
        foreach (var rect in keep)
            Beside(lines, axis(rect.Max - area.Min * scale), low, high);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Beside(List<float> lines, float edge, float low, float high)
    {
        Keep(lines, edge - Clearance, low, high, onGrid: false);
        Keep(lines, edge + Clearance, low, high, onGrid: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Keep(List<float> lines, float line, float low, float high, bool onGrid)
    {
        if ((onGrid || (line >= low && line <= high)) && _lines.Add(line))
            lines.Add(line);
    }

    private static float Cost(Vector2 move) => MathF.Abs(move.X) * SidewaysCost + MathF.Abs(move.Y);

    private static float Overlap(Rect one, Rect other)
    {
        var size = Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}

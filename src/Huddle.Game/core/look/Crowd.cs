namespace Huddle.Game;

/// <summary>
/// Draws players' figures that share a spot side by side, so that each figure and its marker can still be told apart:
/// a step apart sideways, from front to back as they stand from left to right, so that like a flight of stairs every one
/// shows its side and a face looking ahead or at the screen. Only the pictures move; the bodies stay where the rules put them.
/// </summary>
/// <remarks>
/// A figure joins with the nodes that show it (its look, its shadow, its marker). They are moved under one node of their
/// own, which is drawn at the figure's place plus its share of the step.
/// </remarks>
public sealed class Crowd : Component
{
    /// <summary>Room left between two markers side by side.</summary>
    public const float Gap = 0.12f;

    /// <summary>How much of a figure's width the one in front of it leaves in view, at the least.</summary>
    public const float Shown = 0.6f;

    /// <summary>How quickly a figure glides to its place in a crowd and back, per second.</summary>
    private const float Glide = 12;

    private readonly Player _player;
    private Node _drawn = null!;
    private Line? _line;
    private int _place;

    private Crowd(Player player, float step) => (_player, Step) = (player, step);

    /// <summary>How far apart figures in a crowd are drawn.</summary>
    public float Step { get; }

    /// <summary>Where the figure is drawn against its body, sideways.</summary>
    public float Shift { get; private set; }

    /// <param name="figure">How wide the figure is drawn.</param>
    /// <param name="widest">
    /// The widest of the figure's markers. Figures in one spot are drawn that far apart and a little more, or farther where it
    /// takes that for the one in front to leave <see cref="Shown"/> of the next in view.
    /// </param>
    /// <param name="drawn">Children of the player's node that show it.</param>
    public static Crowd Join(Player player, float figure, float widest, params Node[] drawn)
    {
        var crowd = player.Node.Add(new Crowd(player, MathF.Max(widest + Gap, figure * Shown)));
        crowd._drawn = player.Node.Child("Drawn");
        foreach (var node in drawn)
            node.SetParent(crowd._drawn, keepWorldPose: false);
        return crowd;
    }

    /// <summary>
    /// The sideways shift of each place so that those nearer each other than <paramref name="step"/> stand that far apart,
    /// spread about their middle in the order they stand from left to right (the lower index first where they tie), and
    /// how far back each is drawn: 0 for the leftmost of a crowd, one more for each further one, and 0 for one standing alone.
    /// A crowd that, spread, would come within a step of another figure at its height takes that figure in, so that two
    /// crowds side by side never draw over each other.
    /// </summary>
    /// <param name="present">Places that are not in it (an eliminated figure) are left alone and part no crowd.</param>
    public static void Arrange(ReadOnlySpan<Vector2> places, ReadOnlySpan<bool> present, float step, Span<float> shifts, Span<int> depths)
    {
        var count = places.Length;
        Span<int> group = stackalloc int[count];
        for (var index = 0; index < count; index++)
            group[index] = index;

        // Whoever is near someone of a crowd is in it: a chain of close figures makes one crowd.
        for (var first = 0; first < count; first++)
            for (var second = first + 1; second < count; second++)
                if (present[first] && present[second] && Vector2.Distance(places[first], places[second]) < step)
                    Merge(group, first, second);

        // Each merge leaves one crowd fewer, so this ends.
        Span<int> members = stackalloc int[count];
        var merged = true;
        while (merged)
        {
            Spread(places, present, group, step, members, shifts, depths);
            merged = false;
            for (var first = 0; first < count; first++)
            {
                for (var second = first + 1; second < count; second++)
                {
                    var apart = MathF.Abs(places[first].X + shifts[first] - places[second].X - shifts[second]);
                    if (present[first] && present[second] && Find(group, first) != Find(group, second)
                        && MathF.Abs(places[first].Y - places[second].Y) < step && apart < step - 0.001f)
                    {
                        Merge(group, first, second);
                        merged = true;
                    }
                }
            }
        }
    }

    // Draws every crowd of the grouping a step apart about its middle.
    private static void Spread(ReadOnlySpan<Vector2> places, ReadOnlySpan<bool> present, Span<int> group, float step,
        Span<int> members, Span<float> shifts, Span<int> depths)
    {
        var count = places.Length;
        for (var index = 0; index < count; index++)
            (shifts[index], depths[index]) = (0, 0);
        for (var root = 0; root < count; root++)
        {
            var size = 0;
            for (var index = 0; index < count; index++)
                if (present[index] && Find(group, index) == root)
                    members[size++] = index;
            if (size < 2)
                continue;

            var crowd = members[..size];
            var middle = 0f;
            foreach (var index in crowd)
                middle += places[index].X / size;

            // From left to right; a stable sort, so that those on one spot keep the order of their slots.
            for (var sorted = 1; sorted < size; sorted++)
                for (var at = sorted; at > 0 && places[crowd[at]].X < places[crowd[at - 1]].X; at--)
                    (crowd[at], crowd[at - 1]) = (crowd[at - 1], crowd[at]);
            for (var rank = 0; rank < size; rank++)
            {
                var index = crowd[rank];
                (shifts[index], depths[index]) = (middle + (rank - (size - 1) / 2f) * step - places[index].X, rank);
            }
        }
    }

    private static int Find(Span<int> group, int index)
    {
        while (group[index] != index)
            index = group[index];
        return index;
    }

    private static void Merge(Span<int> group, int first, int second)
    {
        var (a, b) = (Find(group, first), Find(group, second));
        if (a != b)
            group[Math.Max(a, b)] = Math.Min(a, b);
    }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (_line == null)
            Line.Form();
        var line = _line!;
        if (line.ArrangedAt != Time.Tick)
            line.Arrange();
        Shift += (line.Shifts[_place] - Shift) * MathF.Min(1, Glide * Time.Delta);
        (_drawn.Position, _drawn.Order) = (Node.Position + new Vector2(Shift, 0), -line.Depths[_place]);
    }

    /// <summary>Everyone's crowd, worked out once a tick for all of them, in buffers kept for the match.</summary>
    private sealed class Line(Crowd[] crowds)
    {
        private readonly Vector2[] _places = new Vector2[crowds.Length];
        private readonly bool[] _present = new bool[crowds.Length];
        private readonly float _step = crowds.Max(crowd => crowd.Step);

        public float[] Shifts { get; } = new float[crowds.Length];
        public int[] Depths { get; } = new int[crowds.Length];
        public long ArrangedAt { get; private set; } = -1;

        public static void Form()
        {
            Crowd[] crowds = [.. GameManager.instance.Players.Select(player => player.Node.Get<Crowd>()).OfType<Crowd>()];
            var line = new Line(crowds);
            foreach (var (place, crowd) in crowds.Index())
                (crowd._line, crowd._place) = (line, place);
        }

        public void Arrange()
        {
            for (var index = 0; index < crowds.Length; index++)
            {
                var crowd = crowds[index];
                (_places[index], _present[index]) = (crowd.Node.Position, crowd.Node.IsActive && !crowd._player.IsDead);
            }

            Crowd.Arrange(_places, _present, _step, Shifts, Depths);
            ArrangedAt = Time.Tick;
        }
    }
}

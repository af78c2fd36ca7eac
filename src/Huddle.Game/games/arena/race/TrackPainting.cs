/*
 * Paints the backdrop of a race, for the scene and its preview alike. Paint works from the ground
 * up, and each layer covers the ones before it: land, pond, road, kerbs, start, stand, scenery.
 * Chance comes from one generator that all the steps share, so adding, removing or reordering a
 * draw changes everything drawn by lot after it.
 */
namespace Race;

/// <summary>Paints a race's land, road and scenery over the whole of the usual view.</summary>
internal sealed class TrackPainting(Painter painter, RaceLevel level)
{
    private const float KerbWidth = 0.24f;
    private const float StandWidth = 4.3f;
    /// <summary>
    /// Across the road; each square is 2.72 / 8 = 0.34 wide.
    /// </summary>
    private const int FinishSquares = 8;

    /// <summary>
    /// Room kept free of plants where widgets cover the view: at the top middle here, and in each
    /// player's corner below.
    /// </summary>
    private static readonly Vector2 BehindTopBar = new(4, 2.4f);
    private static readonly Vector2 BehindControl = new(5.6f, 7.6f);

    /// <summary>
    /// Seeded by the track's length, so a level looks the same each time it is painted, and its
    /// preview matches its scene.
    /// </summary>
    private readonly SeededRandom _dice = new((int)level.Track.Length);
    private readonly RaceTheme _theme = level.Theme;
    private readonly Track _track = level.Track;

    private static Vector2 View => MatchPlan.UsualView;

    public void Paint()
    {
        ArenaTheme.PaintLand(painter, _theme.Land, _dice);
        PaintPond();
        PaintRoad();
        PaintKerb(Track.HalfWidth + KerbWidth / 2);
        PaintKerb(-Track.HalfWidth - KerbWidth / 2);
        PaintStart();
        painter.Picture(RaceArt.Stand, level.Stand, StandWidth);
        PaintScenery();
    }

    private void PaintPond()
    {
        var (centre, size) = (level.Pond.Centre, level.Pond.Size);
        painter.Ellipse(centre, size + new Vector2(0.35f), _theme.Land.Mix(Palette.Ink, 0.14f));
        painter.Ellipse(centre, size, _theme.Water, new Stroke(Palette.Ink, 0.06f));
        for (var i = 0; i < 6; i++)
        {
            // Ripples keep to a box 0.58 the size of the pond. Its corners are still inside the
            // ellipse, as 0.58² + 0.58² = 0.67 is less than 1.
            var ripple = centre + _dice.Within(size * 0.58f);
            painter.Line(ripple - new Vector2(0.2f, 0), ripple + new Vector2(0.2f, 0), new Stroke(Color.White.Faded(0.6f), 0.06f));
        }
        painter.Picture(RaceArt.Duck, centre, 0.85f);
    }

    private void PaintRoad()
    {
        var middle = _track.Line();
        // A soft shadow, reaching 0.16 past the kerbs. Strokes spread to both sides of the middle
        // line, hence the doubled width.
        painter.Polygon(middle, default, new Stroke(Palette.Ink.Faded(0.12f), (Track.HalfWidth + KerbWidth + 0.16f) * 2));
        painter.Polygon(middle, default, new Stroke(_theme.Road, Track.HalfWidth * 2));
        foreach (var rut in (float[])[-0.55f, 0.55f])
            painter.Polygon(_track.Line(rut), default, new Stroke(Palette.Ink.Faded(0.06f), 0.5f));
        for (var i = 0; i < 260; i++)
        {
            // Up to 1.2 to either side, which keeps the grit within the road's 1.36.
            var grit = _track.At(_dice.Float(0, _track.Length), _dice.Float(-1.2f, 1.2f));
            painter.Circle(grit.Position, 0.03f, Color.White.Faded(0.16f));
        }

        // Arrows for a centre line, so that a car that has spun can tell which way to go on.
        var paint = new Stroke(Color.White.Faded(0.4f), 0.09f);
        // The last place is the finish, where the chequers go.
        foreach (var (at, heading) in _track.Every(1.7f).SkipLast(1))
        {
            // The tip is on the spot, with the two tails behind it, turned to the road's heading.
            Vector2[] arrow = [at + new Vector2(-0.2f, 0.22f).Rotated(heading), at, at + new Vector2(-0.2f, -0.22f).Rotated(heading)];
            painter.Polygon(arrow, default, paint, closed: false);
        }
    }

    /// <summary>
    /// A positive left gives the kerb on the left of the road, a negative one that on the right.
    /// </summary>
    private void PaintKerb(float left)
    {
        // Wider than the cream by 0.12, which leaves an ink outline of 0.06 along each edge.
        painter.Polygon(_track.Line(left), default, new Stroke(Palette.Ink, KerbWidth + 0.12f));
        painter.Polygon(_track.Line(left), default, new Stroke(Palette.Cream, KerbWidth));
        // Every counts its places by the length of the middle line, whatever the offset, so both
        // edges have equally many and the same index lies straight across. Stepping by two colours
        // every other stretch and leaves cream between.
        var (outer, inner) = (_track.Every(0.45f, left + KerbWidth / 2), _track.Every(0.45f, left - KerbWidth / 2));
        for (var i = 1; i < outer.Length; i += 2)
            painter.Polygon([outer[i - 1].Position, outer[i].Position, inner[i].Position, inner[i - 1].Position], _theme.Kerb);
    }

    private void PaintStart()
    {
        const float Square = Track.HalfWidth * 2 / FinishSquares;
        for (var across = 0; across < FinishSquares; across++)
        {
            for (var along = -1; along <= 1; along++)
            {
                // Three rows, one behind the line, one on it and one past it. Track.At wraps the
                // negative distance round to the end of the lap.
                var at = _track.At(along * Square, (across + 0.5f) * Square - Track.HalfWidth).Position;
                painter.Box(at, new Vector2(Square), (across + along) % 2 == 0 ? Palette.Ink : Color.White);
            }
        }
        // The unshuffled grid will do, since the lot changes who stands where and not the places.
        // The boxes are not rotated, so the start must run along the x axis, as it does on all
        // three tracks.
        foreach (var place in level.Grid)
            painter.Box(place.Position, new Vector2(1.15f, 0.58f), default, 0.12f, new Stroke(Color.White.Faded(0.45f), 0.05f));
    }

    // Wherever there is room: off the road, the pond, the stand and the widgets, and clear of what has been planted already.
    private void PaintScenery()
    {
        var road = _track.Every(0.3f);
        var plants = new List<(Vector2 At, float Width)>();
        Rect[] taken =
        [
            level.Pond,
            Rect.Around(level.Stand, new Vector2(StandWidth, StandWidth / 2)),
            Rect.Around(new Vector2(0, View.Y / 2), BehindTopBar),
            .. Enumerable.Range(0, PlayerSlots.Count).Select(slot => Rect.Around(PlayerSlots.Corner(slot) * View / 2, BehindControl)),
        ];
        // A fixed number of tries, so that painting ends however little room there is; how many
        // plants result depends on the track.
        for (var i = 0; i < 500; i++)
        {
            var (at, width) = (_dice.Within(View), _dice.Float(1, 1.6f));
            // Wider plants stay farther off: 2.05 from the middle of the road for a width of 1,
            // and 2.32 for 1.6.
            if (Array.Exists(road, spot => spot.Position.DistanceTo(at) < Track.HalfWidth + KerbWidth + width * 0.45f)) continue;
            if (Array.Exists(taken, area => area.Grown(width * 0.45f).Contains(at))) continue;
            // Just over the greatest width, 1.6, so that neighbours side by side do not overlap.
            if (!plants.Exists(plant => plant.At.DistanceTo(at) < 1.7f)) plants.Add((at, width));
        }
        // From the top of the view down, so that a nearer plant covers the one behind it. Scenery
        // is dealt in turn, and a picture listed more than once comes up more often.
        foreach (var (index, (at, width)) in plants.OrderByDescending(plant => plant.At.Y).Index())
        {
            painter.Picture(Effects.Shadow, at + new Vector2(0.08f, -width * 0.34f), width * 0.9f);
            painter.Picture(_theme.Scenery[index % _theme.Scenery.Length], at, width);
        }
    }
}

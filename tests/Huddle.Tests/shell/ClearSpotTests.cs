namespace Huddle.Tests;

/// <summary>
/// Where a banner stays at its home and where it must move though home looks nearly right: a figure whose margin just
/// touches the banner covers it, and a banner that would stand out of the room at home moves in.
/// </summary>
public sealed class ClearSpotTests
{
    /// <summary>A banner a hundred wide and forty high that may not shrink, since shrinking would hide the moves.</summary>
    private static readonly (Rect Area, float Smallest)[] Banner = [(new Rect(new Vector2(-50, -20), new Vector2(50, 20)), 1)];

    /// <summary>
    /// Home, the figures, and where the banner stands. The margin round a figure is 14, a spot beside an edge stands half
    /// a unit off it, and the banner's middle may go as far right as 460 before it leaves the room.
    /// </summary>
    public static TheoryData<Vector2, Rect[], Vector2> Cases => new()
    {
        // Nothing near: home itself.
        { new Vector2(0, 0), [Figure(200, 300)], new Vector2(0, 0) },

        // A figure whose margin touches the banner's right edge, or its left, at home: beside it, half a unit off.
        { new Vector2(0, 0), [Figure(64, 80)], new Vector2(-0.5f, 0) },
        { new Vector2(0, 0), [Figure(-80, -64)], new Vector2(0.5f, 0) },

        // A hair farther, the margin clears the banner at home.
        { new Vector2(0, 0), [Figure(64.01f, 80)], new Vector2(0, 0) },

        // At the room's right edge home still fits; five beyond it the banner steps in to the grid's last line there.
        { new Vector2(460, 0), [], new Vector2(460, 0) },
        { new Vector2(465, 0), [], new Vector2(455, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_banner_stands_at_the_nearest_spot_that_covers_nothing_and_stays_in_the_room(
        Vector2 home, Rect[] figures, Vector2 expected)
    {
        var (form, at, scale) = new ClearSpot().Find(home, Banner, figures);
        Assert.Equal((0, expected, 1f), (form, at, scale));
    }

    private static Rect Figure(float left, float right) => new(new Vector2(left, -10), new Vector2(right, 10));
}

namespace Huddle.Tests;

internal static class Ties
{
    /// <summary>A tie in one line: the tied slots, what each had and in what; or that everyone lost.</summary>
    public static string Said(this Tie? tie) =>
        tie == null ? "" : tie.IsEveryoneLost ? "everyone lost" : $"{string.Join(',', tie.Slots)}: {tie.Each} {Named(tie.On)}";

    // By its English noun, as the measure's name once read: "Points", "Balloons".
    private static string Named(TieMeasure on) => char.ToUpperInvariant(on.Counted.Other[0]) + on.Counted.Other[1..];
}

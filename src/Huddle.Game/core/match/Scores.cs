namespace Huddle.Game;

/// <summary>
/// What every score, counter and kill count of a game goes through when it changes. Once the match is decided each stays
/// where it stood, so that a shot still in flight or a late catch changes neither the result nor the numbers beside it.
/// A count that a new round puts back to zero is reset before the match is decided, so it still resets.
/// </summary>
public static class Scores
{
    /// <summary>Whether the scene's match has its result, after which no count moves.</summary>
    public static bool AreFrozen => Sole<GameManager>.OrNull is { IsDecided: true };

    /// <summary>The value that a count standing at <paramref name="standing"/> takes when a rule sets it to <paramref name="next"/>.</summary>
    public static int Move(int standing, int next) => AreFrozen ? standing : next;

    /// <summary>Adds to a count that a rule keeps in a field of its own.</summary>
    public static void Add(ref int count, int points = 1) => count = Move(count, count + points);
}

namespace Huddle.Game;

/// <summary>What a drawn game was counted in.</summary>
public enum TieMeasure { Rounds, Points, Goals, Cells }

/// <summary>
/// Who shared the best result of a drawn game, by slot, and what that result was. Nobody shares it when everyone lost:
/// when nobody was left at the end of any round, or the game itself says so.
/// </summary>
public sealed record Tie(IReadOnlyList<int> Slots, int Each, TieMeasure On)
{
    public static Tie EveryoneLost { get; } = new([], 0, TieMeasure.Points);

    public bool IsEveryoneLost => Slots.Count == 0;

    /// <summary>
    /// The slots whose score is the best, from the scores in slot order. A lone best is the winner's, and not a tie. No
    /// round won by anyone means that everyone was out in each; nothing scored by anyone is still a draw on points.
    /// </summary>
    public static Tie OfBest(IReadOnlyList<int> scores, TieMeasure on)
    {
        var best = scores.Max();
        var slots = Enumerable.Range(0, scores.Count).Where(slot => scores[slot] == best).ToList();
        return on == TieMeasure.Rounds && best <= 0 && slots.Count > 1 ? EveryoneLost : new(slots, best, on);
    }
}

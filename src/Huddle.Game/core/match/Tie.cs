namespace Huddle.Game;

/// <summary>
/// What a result was counted in, with its words: as a count ("51 berries to 50", "2 раунда из 3") and as what each of
/// those who tied has ("5 berries each", "По 5 ягод", in the dative that "по" asks for). A game names its own once, beside
/// its score plate, and hands it to the result. A result that stands without a figure says <see cref="Said"/> instead.
/// Sky bird breaks a tie on gaps by its flaps, and <see cref="Order"/> is the earlier player taking it once every figure
/// was level.
/// </summary>
public sealed record TieMeasure(Noun Counted, Noun Each)
{
    /// <summary>The words of a figure that has none, as where a result says something instead.</summary>
    internal static readonly Noun Nothing = new("", "", "", "", "");

    public static TieMeasure Rounds { get; } = Of(new("round", "rounds", "раунд", "раунда", "раундов"), "раунду");

    public static TieMeasure Points { get; } = Of(new("point", "points", "очко", "очка", "очков"), "очку");

    public static TieMeasure Goals { get; } = Of(new("goal", "goals", "гол", "гола", "голов"), "голу");

    public static TieMeasure Cells { get; } = Of(new("cell", "cells", "клетка", "клетки", "клеток"), "клетке");

    public static TieMeasure Laps { get; } = Of(new("lap", "laps", "круг", "круга", "кругов"), "кругу");

    public static TieMeasure Gaps { get; } = Of(new("gap", "gaps", "просвет", "просвета", "просветов"), "просвету");

    /// <summary>Shots that found a rival: tanks on time, and archers wounding each other.</summary>
    public static TieMeasure Hits { get; } = Of(new("hit", "hits", "попадание", "попадания", "попаданий"), "попаданию");

    public static TieMeasure Flaps { get; } = Of(new("flap", "flaps", "взмах", "взмаха", "взмахов"), "взмаху");

    public static TieMeasure Order { get; } = Saying(new("first in line", "первый по очереди"));

    /// <summary>What a result without a figure says in place of one: "first in line".</summary>
    public Phrase? Said { get; private init; }

    /// <summary>
    /// A measure whose "each" differs from its count only in the Russian singular, which "по" puts in the dative: "По 1
    /// раунду", but "По 2 раунда" and "По 5 раундов".
    /// </summary>
    public static TieMeasure Of(Noun counted, string ruEachOne) => new(counted, counted with { RuOne = ruEachOne });

    public static TieMeasure Saying(Phrase said) => new(Nothing, Nothing) { Said = said };
}

/// <summary>
/// Who shared the best result of a drawn game, by slot, and what that result was. Nobody shares it when everyone lost:
/// when nobody was left at the end of any round, or the game itself says so. A lone player who lost that way may carry
/// how near they came, in the game's own terms.
/// </summary>
public sealed record Tie(IReadOnlyList<int> Slots, int Each, TieMeasure On)
{
    public static Tie EveryoneLost { get; } = new([], 0, TieMeasure.Points);

    /// <summary>For a lone player's everyone-lost: what they reached of what it asked for ("4 of 7 letters").</summary>
    public LevelGoal? Near { get; private init; }

    public static Tie LostAlone(LevelGoal near) => EveryoneLost with { Near = near };

    /// <summary>Of a match played in rounds, those that nobody won, which the panel counts beside the tie.</summary>
    public int Drawn { get; init; }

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

/// <summary>
/// What a round or a match was won on: the winner's figure against the best of the rest, or, in rounds, against the
/// rounds played. When the two figures are level, <see cref="Breaker"/> is what settled it.
/// </summary>
public sealed record Margin(TieMeasure On, int Won, int Against, Margin? Breaker = null)
{
    /// <summary>Settled by the order of the players, once every figure was level.</summary>
    public static Margin ByOrder { get; } = new(TieMeasure.Order, 0, 0);

    /// <summary>A result that has no figure to it, only what it says: "Last one standing".</summary>
    public static Margin Saying(Phrase said) => new(TieMeasure.Saying(said), 0, 0);

    public bool IsLevel => Breaker != null;

    /// <summary>Of a match won on rounds, those that nobody won: "1 of 3 rounds" alone would pass them off as lost.</summary>
    public int Drawn { get; init; }

    /// <summary>
    /// The winner's figure against the best of everyone else's, in slot order. Where the two are level the winner is
    /// the earlier, as the rules that pick the first of equals have it.
    /// </summary>
    public static Margin Over(IReadOnlyList<int> scores, int winner, TieMeasure on) =>
        Ranked((on, scores[winner], scores.Where((_, slot) => slot != winner).DefaultIfEmpty(0).Max()));

    /// <summary>
    /// The margin of the one with the most, from figures that rank one after the other: the first that is not level
    /// decides, and when all are level the earlier player does.
    /// </summary>
    public static Margin Ranked(params (TieMeasure On, int Won, int Against)[] figures) =>
        figures.Reverse().Aggregate(ByOrder, (settled, figure) =>
            figure.Won != figure.Against ? new(figure.On, figure.Won, figure.Against) : new(figure.On, figure.Won, figure.Against, settled));
}

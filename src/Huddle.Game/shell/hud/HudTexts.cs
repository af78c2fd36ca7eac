namespace Huddle.Game;

internal static class HudTexts
{
    public static readonly Phrase Round = new("Round", "Раунд");
    public static readonly Phrase FinalRound = new("Final round!", "Финальный раунд!");
    public static readonly Phrase RoundResult = new("Round {0} result", "Итог раунда {0}");
    public static readonly Phrase Draw = new("Draw", "Ничья");
    public static readonly Phrase EveryoneLost = new("Everyone lost!", "Проиграли все!");
    public static readonly Phrase RoundsWon = new("Rounds won", "Выиграно раундов");
    public static readonly Phrase RedTeam = new("Red Team", "Красная команда");
    public static readonly Phrase BlueTeam = new("Blue Team", "Синяя команда");
    public static readonly Phrase Go = new("Go!", "Вперёд!");
    public static readonly Phrase Level = new("Level {0}", "Уровень {0}");
    public static readonly Phrase Victory = new("Victory!", "Победа!");
    public static readonly Phrase Loss = new("Game over", "Поражение");
    public static readonly Phrase LossLine = new("Have another go!", "Попробуй ещё раз!");
    public static readonly Phrase Paused = new("Paused", "Пауза");
    public static readonly Phrase Resume = new("Resume", "Играть");
    public static readonly Phrase Restart = new("Again", "Заново");
    public static readonly Phrase Games = new("Games", "Игры");
    public static readonly Phrase Home = new("Home", "Домой");
    public static readonly Phrase Next = new("Next", "Дальше");

    public static readonly Phrase LevelComplete = new("Level {0} complete!", "Уровень {0} пройден!");

    private static readonly Phrase EachHas = new("{0} each", "По {0}");
    private static readonly Phrase Beats = new("{0} to {1}", "{0} против {1}");
    private static readonly Phrase OfPlayed = new("{0} of {1}", "{0} из {1}");
    private static readonly Phrase LevelAndTie = new("{0}, {1}", "{0}, {1}");
    private static readonly Phrase TieAndBreak = new("{0}: {1}", "{0}: {1}");

    private static readonly Noun Draws = new("draw", "draws", "ничья", "ничьи", "ничьих");

    /// <summary>What each of those who tied has, by what the game counts: "2 rounds each", "По 1 раунду".</summary>
    public static Phrase Each(TieMeasure measure, int count) => EachHas.With(measure.Each.Of(count));

    /// <summary>What a drawn match was tied on, with the rounds that nobody won: "1 round each, 1 draw".</summary>
    public static Phrase Tied(Tie tie) => AndDrawn(Each(tie.On, tie.Each), tie.Drawn);

    /// <summary>
    /// What a round or a match was won on: "2 of 3 rounds", "51 points to 50", and where the figures were level, what
    /// settled it: "16 gaps each: 41 flaps to 37".
    /// </summary>
    public static Phrase Won(Margin margin)
    {
        if (margin.On.Said is { } said)
            return said;
        if (margin.Breaker is { } breaker)
            return breaker.IsLevel
                ? LevelAndTie.With(Each(margin.On, margin.Won), Lowered(Won(breaker)))
                : TieAndBreak.With(Each(margin.On, margin.Won), Won(breaker));
        return margin.On == TieMeasure.Rounds
            ? AndDrawn(new(OfPlayed.With(margin.Won, margin.On.Counted.Of(margin.Against)).English,
                OfPlayed.With(margin.On.Counted.Of(margin.Won), margin.Against).Russian), margin.Drawn)
            : Beats.With(margin.On.Counted.Of(margin.Won), margin.Against);
    }

    // A count of rounds goes on with those that nobody won: "1 of 3 rounds, 2 draws", "1 раунд из 3, 2 ничьи".
    private static Phrase AndDrawn(Phrase rounds, int drawn) => drawn == 0 ? rounds : LevelAndTie.With(rounds, Draws.Of(drawn));

    /// <summary>
    /// How near a lost level came: "27 of 29 crates", "27 из 29 ящиков", against a rival "2 goals to 3", and on the way
    /// to a line "Reached 70% of the way".
    /// </summary>
    public static Phrase Reached(LevelGoal goal) => goal switch
    {
        { Rival: var (rival, on) } => Won(new Margin(on, goal.Reached(), rival())),
        { Share: { } share } => share.With(goal.Reached()),
        _ => OfPlayed.With(goal.Reached(), goal.Of.Of(goal.Target)),
    };

    // For a phrase that goes on after a comma.
    private static Phrase Lowered(Phrase phrase) =>
        new(phrase.English, phrase.Russian.Length == 0 ? "" : char.ToLowerInvariant(phrase.Russian[0]) + phrase.Russian[1..]);
}

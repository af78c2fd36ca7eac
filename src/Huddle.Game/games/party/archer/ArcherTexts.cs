namespace Archer;

internal static class ArcherTexts
{
    private static readonly Noun Balloons = new("balloon", "balloons", "шар", "шара", "шаров");
    private static readonly Phrase Pop = new("Pop {0}", "Лопни {0}");

    /// <summary>After "27 из 29".</summary>
    public static readonly Noun Popped = new("balloon", "balloons", "шара", "шаров", "шаров");

    /// <summary>What the plates count: the balloons popped, less the bombs.</summary>
    public static readonly TieMeasure BalloonsPopped = TieMeasure.Of(Balloons, "шару");

    /// <summary>The duel's winner, who has no figure but that they are the one left.</summary>
    public static readonly Phrase LastStanding = new("Last one standing", "Остался последним");

    public static readonly Phrase HowToPlay =
        new("Hold to draw the bow, let go to shoot.", "Держи — натянешь лук, отпусти — выстрел.");

    /// <summary>The counter's text: what a lone player must pop.</summary>
    public static Phrase PopCount(int balloons) => Pop.With(Balloons.Of(balloons));

    public static Phrase Goal(ArcherLevel level) =>
        level.IsDuel ? new("Be the last archer standing.", "Останься последним лучником на ногах.")
        : MatchScene.IsAlone
            ? new Phrase("Pop {0} in time. A bomb costs one.", "Успей лопнуть {0}. Бомба отнимает очко.").With(Balloons.Of(level.Goal))
            : new("Pop the most balloons. A bomb costs one.", "Лопни больше всех шаров. Бомба отнимает очко.");
}

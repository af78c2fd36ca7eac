/*
 * Holds the phrases of the spider scenes, in English and Russian, and chooses the goal text by
 * mode and number of players.
 */
namespace Spiders;

internal static class SpiderTexts
{
    /// <summary>
    /// SpiderManager fills in the total of all players together, not a score for each.
    /// </summary>
    public static readonly Phrase KillCount = new("Kill Count - {0}", "Побеждено - {0}");

    public static readonly Phrase HowToPlay = new(
        "Walk with the stick: you fire ahead while you move.", "Двигай джойстик: стреляешь на ходу.");

    // Whom one defeats: "победи 1 паука".
    private static readonly Noun Spiders = new("spider", "spiders", "паука", "паука", "пауков");

    /// <summary>What the plates count on time: the spiders hit.</summary>
    public static readonly TieMeasure SpidersHit = TieMeasure.Of(new("spider", "spiders", "паук", "паука", "пауков"), "пауку");

    /// <summary>
    /// Reads the mode and the number of players at the moment of the call, so both must be settled
    /// before a scene is opened. The spiders argument matters only to a lone player; with several
    /// players the text names no number.
    /// </summary>
    public static Phrase Goal(int spiders) => (SpiderManager.IsTimeMode, MatchScene.IsAlone) switch
    {
        (false, true) => new Phrase("Squash {0} and don't get bitten.", "Победи {0} и не дай себя укусить.").With(Spiders.Of(spiders)),
        (true, true) => new Phrase("Squash {0} before time runs out.", "Успей победить {0}.").With(Spiders.Of(spiders)),
        (false, false) => new("Be the last one that the spiders get.", "Продержись против пауков дольше всех."),
        (true, false) => new("Hit the most spiders before time runs out.", "Попади в пауков больше всех, пока идёт время."),
    };
}

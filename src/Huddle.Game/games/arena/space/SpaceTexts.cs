/*
 * Words the goal and the instructions in English and Russian. Goal picks by the kind of level and
 * by whether the player is alone.
 */
namespace Space_war;

internal static class SpaceTexts
{
    public static readonly Phrase HowToPlay = new(
        "Hold to fly and fire, let go to stop and turn.", "Держи — полёт и огонь, отпусти — поворот.");

    /// <summary>
    /// Russian needs three forms, for counts such as 1, 2 and 5. The goals of 15, 35 and 60 take
    /// the last, "метеоритов".
    /// </summary>
    private static readonly Noun Meteors = new("meteor", "meteors", "метеорит", "метеорита", "метеоритов");

    /// <summary>The meteors that a lone player has to break, in the genitive of "6 из 15 метеоритов".</summary>
    public static readonly Noun MeteorsOf = new("meteor", "meteors", "метеорита", "метеоритов", "метеоритов");

    public static Phrase Goal(SpaceLevel level) => (level.IsWar, MatchScene.IsAlone) switch
    {
        (true, true) => new Phrase("Break {0}.", "Разбей {0}.").With(Meteors.Of(level.MeteorGoal)),
        (true, false) => new("Shoot the others down. Mind the meteors!", "Сбей соперников. Берегись метеоритов!"),
        (false, true) => new("Survive until time runs out.", "Продержись, пока идёт время."),
        (false, false) => new("Outlast the rest. Shots only break rocks.", "Переживи всех. Выстрелы бьют только метеориты."),
    };
}

/*
 * Holds the race's wording in English and Russian. Goal fits the lap count into its sentence
 * through a noun that knows its plural forms.
 */
namespace Race;

internal static class RaceTexts
{
    public static readonly Phrase Title = new("Race", "Гонки");

    public static readonly Phrase HowToPlay =
        new("Turn the wheel: your car points where it does.", "Крути руль: куда он, туда и машина.");

    private static readonly Noun Laps = new("lap", "laps", "круг", "круга", "кругов");

    public static Phrase Goal(int laps) => new Phrase("Be the first to finish {0}.", "Пройди {0} быстрее всех.").With(Laps.Of(laps));
}

namespace Race;

internal static class RaceTexts
{
    public static readonly Phrase Title = new("Race", "Гонки");

    public static readonly Phrase HowToPlay =
        new("Turn the wheel: your car points where it does.", "Крути руль: куда он, туда и машина.");

    public static Phrase Goal(int laps) => new($"Be the first to finish {laps} laps.", $"Пройди {laps} круга быстрее всех.");
}

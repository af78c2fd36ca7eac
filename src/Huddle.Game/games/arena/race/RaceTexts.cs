namespace Race;

internal static class RaceTexts
{
    public static readonly Phrase Title = new("Race", "Гонки");

    public static readonly Phrase HowToPlay = new("Turn the wheel: your car points where it does.", "Крути руль: машина смотрит туда же, куда и он.");

    public static Phrase Goal(int laps) => new($"Be the first to finish {laps} laps.", $"Проедь {laps} круга быстрее всех.");
}

using GameAchievement;

namespace Race;

/// <summary>The finish line. It counts a lap for a car that has passed every checkpoint, and names the winner.</summary>
public sealed class RaceFinish : Component
{
    public const string gameKey = "raceLvl";
    public const string Tag = "Finish";

    public required CheckPoint[] checkPoints;
    public required Clip finishEnterSfx;
    public int lapCount;
    public int level;
    public bool winnerIsSet;

    /// <summary>Raised with a car that has completed a lap, for the scene to cheer it.</summary>
    public Signal<CarController> Lapped { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (winnerIsSet || !other.CheckCollidedObject<CarController>(out var car) || !TakeCheckPoints(car)) return;
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.RaceLapCount);
        Audio.Play(finishEnterSfx);
        car.WinCount++;
        car.raceLapTxt?.Text = $"{car.WinCount}";
        Lapped.Raise(car);
        if (car.WinCount != lapCount) return;
        winnerIsSet = true;
        if (GameManager.instance.PlayerCount == 1) GameManager.instance.WinLevel(gameKey, level);
        else GameManager.instance.SetWinner(car, Margin.Over([.. GameManager.instance.Players.Select(player => player.WinCount)],
            GameManager.instance.SlotOf(car), TieMeasure.Laps));
    }


    /// <summary>Whether the car has passed them all. Either way it has to begin again.</summary>
    private bool TakeCheckPoints(CarController car) => Array.TrueForAll(checkPoints, point => point.CheckedCars.Remove(car));
}

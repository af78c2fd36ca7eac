using HuddleGame.GUI;
using Race.AI;

namespace Race;

/// <summary>Hands out the lap counters and, for a lone player, brings the computer's cars and takes a lap off the race.</summary>
public sealed class RaceManager : Component
{
    /// <summary>The path of the computer's cars. The last point is the finish.</summary>
    public required Vector2[] checkpoints;
    public required Template<AiCar>[] aiCars;

    /// <summary>By slot.</summary>
    public required Label[] lapCounterTxt;
    public required RaceFinish finish;

    private GameManager _match = null!;

    protected override void OnStart()
    {
        _match = GameManager.instance;
        _match.GameStarted.Add(this, _ => ShowLapCounters());
        foreach (var (label, setting) in lapCounterTxt.Zip(_match.playerSetting)) ColorHelper.SetTextColor(label, setting.playerColor);
        if (_match.PlayerCount > 1) return;
        _match.SpawningPlayers.Add(this, () =>
        {
            finish.lapCount--;
            _match.Goal = new(finish.lapCount, () => _match.Players[0].WinCount, new("lap", "laps", "круга", "кругов", "кругов"));
        });
        foreach (var (template, spot) in aiCars.Zip(_match.spawnPos.Skip(1)))
            Scenes.Spawn(template, spot.Position, spot.Rotation).Checkpoints = checkpoints;
    }

    private void ShowLapCounters()
    {
        foreach (var (car, label) in _match.Players.Cast<CarController>().Zip(lapCounterTxt))
            (car.raceLapTxt, label.Text) = (label, $"{car.WinCount}");
    }
}

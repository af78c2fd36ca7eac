using Space_war;

namespace Race;

/// <summary>
/// Keeps the places of some pick-ups just ahead of the last car. Left anywhere on the road, nearly all go to the leader,
/// and a race is settled at its first bend.
/// </summary>
internal sealed class ComebackPlaces(Track track, RaceFinish finish, ItemActivator[] items) : Component
{
    private const float Lead = 3;
    private const float SideGap = 0.7f;
    private const float RefreshSeconds = 0.25f;

    protected override void OnStart() => Every(RefreshSeconds, Refresh, first: 0);

    private void Refresh()
    {
        var cars = GameManager.instance.Players;
        var last = cars[0];
        for (var i = 1; i < cars.Count; i++)
        {
            if (Progress(cars[i]).CompareTo(Progress(last)) < 0) last = cars[i];
        }
        var distance = track.DistanceOf(last.Node.Position) + Lead;
        for (var i = 0; i < items.Length; i++)
            Array.Fill(items[i].spawnPos, track.At(distance, left: (i - (items.Length - 1) / 2f) * SideGap).Position);
    }

    private (int Laps, int Gates, float Distance) Progress(Player car)
    {
        var gates = 0;
        foreach (var gate in finish.checkPoints) gates += gate.CheckedCars.Contains((CarController)car) ? 1 : 0;
        return (car.WinCount, gates, track.DistanceOf(car.Node.Position));
    }
}

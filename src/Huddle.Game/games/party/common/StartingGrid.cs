namespace Huddle.Game;

/// <summary>
/// Players start in file so that each can be seen. The places are not worth quite the same, so they are drawn each round.
/// </summary>
public sealed class StartingGrid : Component
{
    protected override void OnStart()
    {
        DrawPlaces();
        GameManager.instance.RoundRestarting.Add(this, _ => DrawPlaces());
    }

    private static void DrawPlaces()
    {
        var places = GameManager.instance.spawnPos;
        for (var slot = GameManager.instance.PlayerCount - 1; slot > 0; slot--)
        {
            var other = Rng.Int(0, slot + 1);
            (places[slot], places[other]) = (places[other], places[slot]);
        }
    }
}

namespace Huddle.Tests;

/// <summary>A match whose players do nothing but die when they are told to.</summary>
public abstract class StandInMatch : IDisposable
{
    protected Driver Driver { get; private set; } = null!;
    protected GameManager Game => GameManager.instance;
    protected GameUi Ui => Driver.Find<GameUi>();

    /// <summary>The match's events, each with its second.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="scene">Which level the scene passes for.</param>
    protected void Open(
        int players, Func<MatchPlan, MatchPlan>? adjust = null, string language = "en", int scene = 1, bool waits = true)
    {
        var plan = new MatchPlan(Catalog.Games[0], new("Win", "Победи"), new("Press", "Жми"))
        {
            Players = [_ => new Node("Stand-in").Add(new StandIn())],
            Spawns = [.. Enumerable.Range(0, 4).Select(slot => new Spot(new Vector2(slot, 0)))],
            CoinPrize = 5,
        };
        // Record runs inside the scene builder, so its handlers are in place before MatchSetup
        // goes on with the match. A scene built again clears Events and counts its seconds from
        // zero.
        Driver = new Driver(language: language, buildScene: _ => Record(new MatchScene(adjust?.Invoke(plan) ?? plan).Manager));
        var match = new MatchSetup(Catalog.Games[0], scene, players).Open(Driver);
        if (waits)
            match.Started();
    }

    /// <summary>Kills everyone but one slot, and waits for the next round or the result.</summary>
    protected void PlayRound(int winner)
    {
        // A winner that matches no slot, such as -1, kills everyone.
        foreach (var player in Game.Players.Where((_, slot) => slot != winner))
            player.Kill();
        Driver.Wait(4);
    }

    private void Record(GameManager game)
    {
        var start = Time.Now;
        Events.Clear();
        game.SpawningPlayers.Add(game, () => Note("spawn"));
        game.GameStarted.Add(game, count => Note($"started {count}"));
        game.RoundEnd.Add(game, winner => Note($"round to {Slot(winner)}"));
        game.RoundRestarting.Add(game, round => Note($"restart {round}"));
        game.RoundStart.Add(game, () => Note("round"));
        game.GameWin.Add(game, () => Note("win"));
        game.GameLose.Add(game, () => Note("lose"));
        game.IsDraw.Add(game, _ => Note("draw"));
        game.GameEnd.Add(game, winner => Note($"end {Slot(winner)}"));

        // Invariant formatting keeps the decimal point whatever the machine's culture, with at
        // most two decimals: 3.5 seconds gives "3.5 round".
        void Note(string what) => Events.Add(FormattableString.Invariant($"{Time.Now - start:0.##} {what}"));
        string Slot(Player? player) => player == null ? "none" : $"{game.SlotOf(player)}";
    }

    private sealed class StandIn : Player
    {
        public override void Kill()
        {
            // The flag is set before the signal, so a handler of Dead already finds this player
            // dead.
            IsDead = true;
            Dead.Raise();
        }

        public override void ReSpawn() => IsDead = false;
    }
}

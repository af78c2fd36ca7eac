namespace Huddle.Playtest;

/// <summary>
/// Plays one slot within a person's limits: it looks at the scene six times a second, reads only what the screen shows,
/// and acts only through its <see cref="Playtest.Hand"/>.
/// </summary>
public abstract class Bot
{
    /// <summary>The time from one look to the next.</summary>
    protected const float LookSeconds = TicksBetweenLooks * Clock.Step;

    private const int TicksBetweenLooks = 10;

    private int _ticksToLook;

    protected int Slot { get; private set; }
    protected Hand Hand { get; private set; } = null!;
    protected SeededRandom Dice { get; private set; } = null!;
    protected GameManager Game { get; private set; } = null!;

    internal void Sit(int slot, int seed)
    {
        (Slot, Dice, Game) = (slot, new SeededRandom(seed * 31 + slot + 1000), GameManager.instance);
        Hand = new Hand(slot, Game.inputs[slot], Dice);
        _ticksToLook = Dice.Int(0, TicksBetweenLooks);
    }

    internal void Tick()
    {
        if (Game.IsDestroyed || Game.IsDecided)
        {
            Hand.Withdraw();
            return;
        }

        if (_ticksToLook-- == 0)
        {
            _ticksToLook = TicksBetweenLooks - 1;
            Look();
        }

        Hand.Tick();
    }

    /// <summary>Looks at the scene and tells the hand what to do until the next look.</summary>
    protected abstract void Look();
}

/// <summary>A bot for a game with figures. It lets go while its own is out of play.</summary>
public abstract class Bot<TPlayer> : Bot where TPlayer : Player
{
    protected TPlayer Me => (TPlayer)Game.Players[Slot];
    protected Vector2 Here => Me.Node.Position;

    /// <summary>The live players that are neither this one nor its team mate.</summary>
    protected IEnumerable<TPlayer> Rivals =>
        Game.Players.Cast<TPlayer>().Where(other => other != Me && other != Me.companion && !other.IsDead);

    protected virtual bool CanAct => Me.IsPlaying;

    protected abstract void Play();

    protected sealed override void Look()
    {
        if (CanAct)
            Play();
        else
            Hand.Withdraw();
    }
}

namespace Huddle.Playtest;

public enum Outcome { Playing, Won, Lost, Drawn }

/// <summary>Watches the match of the running scene to its result.</summary>
public sealed class Match
{
    private readonly Driver _driver;
    private readonly long _startedAt = Time.Tick;

    public Match(Driver driver)
    {
        _driver = driver;
        Manager.GameWin.Add(Manager, () => Outcome = Outcome.Won);
        Manager.GameLose.Add(Manager, () => Outcome = Outcome.Lost);
        Manager.IsDraw.Add(Manager, tie => (Outcome, Tie) = (Outcome.Drawn, tie));
    }

    public GameManager Manager { get; } = GameManager.instance;
    public Outcome Outcome { get; private set; }

    /// <summary>Who tied and on what, once the match is drawn.</summary>
    public Tie? Tie { get; private set; }
    public float Seconds => (Time.Tick - _startedAt) * Clock.Step;

    /// <summary>The slot that won, or -1.</summary>
    public int WinnerSlot => Manager.WinnerPlayer is { } player
        ? Manager.SlotOf(player)
        : Array.IndexOf(Manager.playerSetting, Manager.WinnerPlayerSetting);

    public T Player<T>(int slot) where T : Player => (T)Manager.Players[slot];

    /// <summary>Ticks through the countdown.</summary>
    public Match Started()
    {
        _driver.Wait(Manager.startDelay);
        return this;
    }

    /// <summary>Plays until there is a result or the match is this old.</summary>
    public Outcome PlayOut(float mostSeconds = 600)
    {
        while (Outcome == Outcome.Playing && Seconds < mostSeconds)
            _driver.Tick();
        return Outcome;
    }
}

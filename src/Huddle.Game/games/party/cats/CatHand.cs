/*
 * Passes a player's taps on to a Cat while a round runs. OnTap checks for a lost cat first, then
 * for a used-up window, and only then for the cooldown and a paw at rest. OnFrame opens a new
 * window as the old one runs out.
 */
namespace Cats;

/// <summary>Turns taps into grabs, and rations them: there is a cooldown, and a fourth tap in one window locks the paw.</summary>
public sealed class CatHand : Player
{
    private const float WindowSeconds = 1.5f;
    private const int GrabsPerWindow = 3;
    private const float LockSeconds = 3;

    /// <summary>The seconds between two grabs.</summary>
    public float clickRate;

    public required Cat cat;

    private Animator _animator = null!;
    private double _clickTime, _nextTime;
    /// <summary>
    /// Counts grabs, not taps: one that comes during the cooldown adds nothing.
    /// </summary>
    private int _clickCunt;
    private bool _canMoveHand = true;

    /// <summary>
    /// Both the cat's Dead signal and a tap on a lost cat lead here, and the guard lets Dead be
    /// raised only once until ReSpawn.
    /// </summary>
    public override void Kill()
    {
        if (IsDead)
            return;
        IsDead = true;
        Dead.Raise();
    }

    /// <summary>
    /// The score must be reset along with Lose, or Cat.OnFrame would find it at -3 and end the
    /// round for this cat again.
    /// </summary>
    public override void ReSpawn() => (IsDead, cat.Score, cat.Lose) = (false, 0, false);

    protected override void OnStart()
    {
        _animator = Node.Require<Animator>();
        (_nextTime, _clickTime) = (Time.Now + clickRate, Time.Now + WindowSeconds);
        Button.PointerDown.Add(this, OnTap);
        GameManager.instance.RoundEnd.Add(this, _ => StartGame = false);
        GameManager.instance.RoundStart.Add(this, () => StartGame = true);
        cat.Dead.Add(this, Kill);
    }

    protected override void OnFrame()
    {
        // Windows follow one another from OnStart on and don't wait for a first grab.
        if (Time.Now > _clickTime)
            (_clickCunt, _clickTime) = (0, Time.Now + WindowSeconds);
    }

    private void OnTap()
    {
        if (!StartGame)
            return;
        if (cat.Lose)
        {
            Kill();
        }
        else if (_clickCunt == GrabsPerWindow)
        {
            Run(Lock());
        }
        else if (_canMoveHand && Time.Now > _nextTime && Node.Position == cat.StartPos)
        {
            // The paw is at rest here, so a grab can't begin while the last one still holds it in
            // the middle.
            cat.HandMovement();
            _nextTime = Time.Now + clickRate;
            _clickCunt++;
        }
    }

    private IEnumerator<Wait> Lock()
    {
        SetLocked(true);
        yield return Wait.Seconds(LockSeconds);
        SetLocked(false);
    }

    private void SetLocked(bool isLocked)
    {
        _canMoveHand = !isLocked;
        _animator.Set("Disable", isLocked);
    }
}

/*
 * Applies the effects a box can give, each as a coroutine that changes the tank, waits, and puts
 * it back. Touching an enabled box leads to SetPower with a random kind, which raises PoweredUp
 * and starts the matching coroutine. Freeze also serves Kill, which uses it to hold a returning
 * tank in the flag mode. It is the one effect that Thaw can call off, through the shared counter
 * _thaws.
 */
using Space_war;

namespace Tanks;

/// <summary>
/// The order matters: TankPowerLook uses the value as an index into TankArt.Badges, and
/// OnCollisionEnter casts a random integer to it.
/// </summary>
public enum TankPower { Shield, Shrink, Rocket, Frozen }

// What a box may hold. Power-ups run side by side: a second does not end the first.
public sealed partial class TankController
{
    private const float PowerSeconds = 12;
    private const float FrozenSeconds = 8;
    private const float SmallScale = 0.75f;
    private const float RocketScale = 1.15f;

    /// <summary>
    /// Freeze copies this at its start and gives up once it differs. A freeze begun at 2 ends at
    /// its next check after Thaw has made it 3.
    /// </summary>
    private int _thaws;

    public Signal IsShrunken { get; } = new();
    public Signal<TankPower> PoweredUp { get; } = new();

    /// <summary>Small and fast, and its shots cost nothing.</summary>
    public bool IsSmall { get; private set; }

    public bool HasRockets => _currentBullet == racketPrefab;

    public void SetPower(TankPower power)
    {
        PoweredUp.Raise(power);
        Run(power switch
        {
            TankPower.Shield => Shield(),
            TankPower.Shrink => Shrink(),
            TankPower.Rocket => Rockets(),
            _ => Freeze(delay: 0, FrozenSeconds, shieldSeconds: 0),
        });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == Tags.Box && collision.Node.Require<ItemActivator>().isEnable)
            SetPower((TankPower)Rng.Int(0, 4));
    }

    private IEnumerator<Wait> Shield()
    {
        EnableShield();
        yield return Wait.Seconds(PowerSeconds);
        DisableShield();
    }

    /// <summary>
    /// Speed is worked out from the base speed, not the current one, so a second shrink does not
    /// double it again: 130 gives 260, not 520. The refill sets the count directly and does not
    /// raise BulletAdd.
    /// </summary>
    private IEnumerator<Wait> Shrink()
    {
        IsSmall = true;
        IsShrunken.Raise();
        (Node.Scale, BulletCount, _movement.Speed) = (new Vector2(SmallScale), StartBulletCount, 2 * speed);
        yield return Wait.Seconds(PowerSeconds);
        (IsSmall, Node.Scale, _movement.Speed) = (false, Vector2.One, speed);
    }

    private IEnumerator<Wait> Rockets()
    {
        Audio.Play(racketBonusSfx);
        (_currentBullet, Node.Scale) = (racketPrefab, new Vector2(RocketScale));
        yield return Wait.Seconds(PowerSeconds);
        (_currentBullet, Node.Scale) = (bulletPrefab, Vector2.One);
    }

    private IEnumerator<Wait> Freeze(float delay, float freezeSeconds, float shieldSeconds)
    {
        var thaws = _thaws;
        yield return Wait.Seconds(delay);
        // Checked after each wait, since a round may have restarted meanwhile and the tank's state
        // then belongs to the new round.
        if (thaws != _thaws)
            yield break;
        _animator.Set("Disable", true);
        audioSource.PlayOneShot(trollBoxSfx);
        (StartGame, _rb.Velocity) = (false, Vector2.Zero);
        yield return Wait.Seconds(freezeSeconds);
        if (thaws != _thaws)
            yield break;
        StartGame = true;
        _animator.Set("Disable", false);
        yield return Wait.Seconds(shieldSeconds);
        if (thaws == _thaws)
            DisableShield();
    }

    // Calls off every freeze of the last round, which would stop the tank in the next or let it drive before the others.
    private void Thaw()
    {
        _thaws++;
        _animator.Set("Disable", false);
    }
}

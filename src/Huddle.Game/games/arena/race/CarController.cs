/*
 * Drives a player's car by force and steers it by the on-screen wheel. Each physics step pushes
 * the car along its nose, damps its sideways drift and then turns it to the wheel, so a new angle
 * takes effect on the push of the next step. Boxes give either a timed boost or an oil slick. A
 * wreck turns the body kinematic and takes away its collider until ReSpawn restores both.
 */
using TactileNamespace;

namespace Race;

/// <summary>A player's car. It always drives, and points where its wheel points. <see cref="Player.WinCount"/> is its laps.</summary>
public sealed class CarController : Player
{
    /// <summary>
    /// The computer's car uses it too, so a wreck costs both kinds of car the same time.
    /// </summary>
    public const float WreckSeconds = 2;

    private const float BoostForce = 7;
    private const float BoostSeconds = 4;
    /// <summary>
    /// The engine's pitch is half the speed, held between 1 and the highest: it stays at 1 up to a
    /// speed of 2, is 1.5 at 3 and stops rising at 3.6.
    /// </summary>
    private const float PitchPerSpeed = 0.5f;
    private const float HighestPitch = 1.8f;

    /// <summary>The force that drives it.</summary>
    public required float speed;

    /// <summary>The share of its sideways velocity that it keeps at each step.</summary>
    public required float draftFactor;
    public required Template<OilSlick> oilPrefab;
    public required Node oilSpawnPos, exhaust;
    public required Clip destroySfx, oilSfx, hitSfx, speedUpSfx;
    public required AudioSource carEngine;
    public Label? raceLapTxt;

    private Body _rb = null!;
    private Collider _collider = null!;
    private Animator _animator = null!;
    private SteeringWheel _steeringWheel = null!;
    /// <summary>
    /// How many boosts are running at once, as a second box can be hit before the first has worn
    /// off.
    /// </summary>
    private int _boosts;

    /// <summary>Wrecks the car for a moment. It is never eliminated.</summary>
    public override void Kill()
    {
        // A hit on a wreck is ignored, or it would schedule a second respawn.
        if (IsDead) return;
        audioSource.PlayOneShot(destroySfx);
        (_rb.Type, _rb.Velocity) = (BodyType.Kinematic, Vector2.Zero);
        ShowWrecked(true);
        After(WreckSeconds, ReSpawn);
    }

    public override void ReSpawn()
    {
        // Undoes the kinematic type set by Kill, so that the engine's force moves the car again.
        _rb.Type = BodyType.Dynamic;
        ShowWrecked(false);
    }

    protected override void OnStart()
    {
        (_rb, _collider, _animator) = (Node.Require<Body>(), Node.Require<Collider>(), Node.Require<Animator>());
        _steeringWheel = (SteeringWheel)Button;
        // Lines the car up with its wheel before the start, as the physics step does nothing until
        // then.
        Node.Rotation = -_steeringWheel.wheelAngle;
    }

    protected override void OnFrame() => carEngine.Pitch = Math.Clamp(PitchPerSpeed * _rb.Velocity.Length(), 1, HighestPitch);

    protected override void OnPhysicsStep()
    {
        if (!StartGame) return;
        var (ahead, across) = (Node.Up, Node.Right);
        _rb.AddForce(ahead * speed);
        // Splits the velocity along the car's own axes and shrinks only the sideways part. With 4
        // ahead, 2 across and a factor of 0.5, the car keeps 4 and 1, so a lower factor grips
        // harder in bends.
        _rb.Velocity = ahead * Vector2.Dot(_rb.Velocity, ahead) + across * Vector2.Dot(_rb.Velocity, across) * draftFactor;
        Node.Rotation = -_steeringWheel.wheelAngle;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Box) return;
        if (Rng.Int(0, 2) == 0) Run(Boost());
        else DropOil();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag is Tags.Edge or Tags.Player) audioSource.PlayOneShot(hitSfx);
    }

    /// <summary>
    /// Takes off exactly what it added and does not restore a remembered speed, so boosts can
    /// overlap and end in any order.
    /// </summary>
    private IEnumerator<Wait> Boost()
    {
        audioSource.PlayOneShot(speedUpSfx);
        ChangeBoosts(1);
        yield return Wait.Seconds(BoostSeconds);
        ChangeBoosts(-1);
    }

    private void ChangeBoosts(int change)
    {
        speed += BoostForce * change;
        _boosts += change;
        // Two boosts add 14 to the force; when one ends 7 remains, and the animation goes on until
        // the count is back to 0.
        _animator.Set("SpeedUp", _boosts > 0);
    }

    private void DropOil()
    {
        audioSource.PlayOneShot(oilSfx);
        Scenes.Spawn(oilPrefab, oilSpawnPos.Position);
    }

    /// <summary>
    /// The one place that keeps the flag, exhaust, collider and animation in step; Kill and ReSpawn
    /// both go through it.
    /// </summary>
    private void ShowWrecked(bool isWrecked)
    {
        IsDead = isWrecked;
        exhaust.Active = _collider.Enabled = !isWrecked;
        _animator.Set("Destroy", isWrecked);
    }
}

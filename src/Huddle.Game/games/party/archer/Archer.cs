namespace Archer;

/// <summary>
/// Stands in place with a bow that swings by itself. Holding the button runs the force up and down; letting go shoots.
/// </summary>
public sealed class Archer : Player
{
    private const float PopupHeight = 1.35f;

    /// <summary>Whether archers wound each other.</summary>
    public bool canDead;

    public float health;
    public required Animator animator, headAnimator;

    /// <summary>Carries the bow.</summary>
    public required Node hand;

    /// <summary>Degrees a second; its sign is the direction of the swing.</summary>
    public float handRotationSpeed;

    public float maxRotAngle, minRotAngle;
    public required Node arrowSpawnPos;
    public required Template<Arrow> arrow;
    public float minLunchForce, maxLunchForce;

    /// <summary>Force a second; its sign is the direction of the charge.</summary>
    public float forceAddSpeed = 10;

    /// <summary>The seconds from a shot until the bow can be drawn again.</summary>
    public float shootRate;

    public required Gauge forceSlider, healthBar;

    /// <summary>Holds the score. It is set loose so that it is not mirrored with the archer.</summary>
    public required Node textPopup;

    public required Label scoreTxt;
    public required Clip shootSfx, damageSfx, deadSfx;
    public required AudioSource bowDrawSource;
    public required Particles hitEffect;

    private Collider _collider2D = null!;
    private float _launchForce;
    private int _score;
    private double _nextTime;

    public int Score
    {
        get => _score;
        set
        {
            if (Scores.AreFrozen)
                return;
            _score = value;
            scoreTxt.Text = $"{value}";
            textPopup.Require<Animator>().Trigger("Pop");
        }
    }

    /// <summary>Whether there is an arrow on the string.</summary>
    public bool CanShoot => IsPlaying && _nextTime < Time.Now;

    public void TakeDamage(float damage)
    {
        if (IsDead)
            return;
        hitEffect.Burst();
        audioSource.PlayOneShot(damageSfx);
        animator.Trigger("Hit");
        healthBar.Value = Health = MathF.Max(0, Health - damage);
        if (Health == 0)
            Kill();
    }

    public override void Kill()
    {
        if (!canDead || IsDead)
            return;
        audioSource.PlayOneShot(deadSfx);
        StopDrawing();
        SetAlive(false);
        Dead.Raise();
    }

    public override void ReSpawn()
    {
        if (!canDead)
            return;
        Score = 0;
        healthBar.Value = Health = health;
        SetAlive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        textPopup.SetParent(null);
    }

    protected override void OnStart()
    {
        _collider2D = Node.Require<Collider>();
        healthBar.Node.Active = canDead;
        healthBar.Value = healthBar.Max = Health = health;
        textPopup.Teleport(Node.Position + new Vector2(0, PopupHeight));
        (forceSlider.Min, forceSlider.Max) = (minLunchForce, maxLunchForce);
        StopDrawing();
        _nextTime = Time.Now + shootRate;
        Button.PointerDown.Add(this, OnPress);
        Button.OnCursorUp.Add(this, OnRelease);
        GameManager.instance.RoundEnd.Add(this, _ => _score = 0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        hand.LocalRotation += handRotationSpeed * Time.Delta;
        handRotationSpeed = TurnedBack(handRotationSpeed, hand.LocalRotation, minRotAngle, maxRotAngle);
        if (!Button.IsPressed || !CanShoot)
        {
            StopDrawing();
            return;
        }

        forceSlider.Node.Active = true;
        forceSlider.Value = _launchForce += forceAddSpeed * Time.Delta;
        forceAddSpeed = TurnedBack(forceAddSpeed, _launchForce, minLunchForce, maxLunchForce);
    }

    /// <summary>The speed of something that runs to and fro between two bounds.</summary>
    private static float TurnedBack(float speed, float value, float min, float max) =>
        value >= max ? -MathF.Abs(speed) : value <= min ? MathF.Abs(speed) : speed;

    private void OnPress()
    {
        if (CanShoot)
            bowDrawSource.Play();
    }

    private void OnRelease()
    {
        if (!CanShoot)
            return;
        Shoot();
        StopDrawing();
        _nextTime = Time.Now + shootRate;
    }

    private void Shoot()
    {
        // Taken from two points, which stay true when the archer is mirrored.
        var aim = (arrowSpawnPos.Position - hand.Position).Normalized();
        var shot = Scenes.Spawn(arrow, arrowSpawnPos.Position, aim.Angle() - 90);
        (shot.myArcher, shot.CanKill) = (this, canDead);
        shot.rb.AddForce(aim * _launchForce);
        headAnimator.Trigger("Shoot");
        audioSource.PlayOneShot(shootSfx);
    }

    private void StopDrawing()
    {
        bowDrawSource.Stop();
        forceSlider.Node.Active = false;
        forceSlider.Value = _launchForce = minLunchForce;
    }

    private void SetAlive(bool isAlive)
    {
        IsDead = !isAlive;
        _collider2D.Enabled = hand.Active = healthBar.Node.Active = scoreTxt.Enabled = isAlive;
        animator.Set("Dead", IsDead);
    }
}

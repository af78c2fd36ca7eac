namespace Huddle.Game;

/// <summary>Puts together one game's player in a colour.</summary>
public delegate Player PlayerTemplate(PlayerColor color);

/// <summary>
/// What a person steers. A subclass takes input only through <see cref="Button"/>, acts only while
/// <see cref="IsPlaying"/>, and raises <see cref="Dead"/> once for each elimination, after setting <see cref="IsDead"/>.
/// </summary>
public abstract class Player : Component
{
    /// <summary>The team mate, who shares the player's round wins.</summary>
    public Player? companion;

    public PlayerColor color;

    /// <summary>The slot's avatar.</summary>
    public Picture? startSprite;

    public int avatarId;
    public string myName = "";

    protected AudioSource audioSource = null!;

    /// <summary>The slot's control; set before the player is created.</summary>
    public MobileButton Button { get; set; } = null!;

    public Signal Dead { get; } = new();
    public bool IsDead { get; protected set; }
    public float Health { get; set; }
    public int WinCount { get; set; }

    /// <summary>Whether play is allowed: off during the countdown and while the field is reset.</summary>
    public bool StartGame { get; set; }

    /// <summary>The number of the player's colour, not of the slot.</summary>
    public int PlayerId { get; protected set; }

    public bool IsPlaying => StartGame && !IsDead;

    public void InitId() => PlayerId = (int)color;

    public virtual void StopPlayer() { }

    public abstract void Kill();

    /// <summary>Readies the player for a new round. It is already at its spawn point and switched on.</summary>
    public abstract void ReSpawn();

    protected override void OnCreate() => audioSource = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
}

namespace Chicken_Run;

/// <summary>The finish line. The first player into it wins the round or the game; a lone player wins the level.</summary>
public sealed class Finish : Component
{
    public const string LineTag = "Finish";

    private const float CelebrationSeconds = 2;

    /// <summary>Whether a crossing ends only the round of several players, rather than the whole game.</summary>
    public bool isRound;
    public Animator[] fireworks = [];
    public Clip? fireworkSfx, finishSfx;
    public string levelSaveKey = "ChickenRunLvl_";
    public int gameLevel;

    private AudioSource _source = null!;

    /// <summary>A player has crossed in this round.</summary>
    public bool IsRoundEnd { get; private set; }

    protected override void OnStart()
    {
        _source = Node.Require<AudioSource>();
        GameManager.instance.RoundRestarting.Add(this, _ => IsRoundEnd = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsRoundEnd || !other.CheckCollidedObject(out Player? player) || player.IsDead)
            return;
        IsRoundEnd = true;
        FireWorks();
        if (isRound && GameManager.instance.PlayerCount > 1)
        {
            GameManager.instance.SetRoundWinner(player);
            return;
        }

        InitWinner(player);
        if (isRound)
            return;
        Sole<CameraMovement>.OrNull?.speed = 0;
        player.StopPlayer();
    }

    // The win is settled at the line, so nothing that befalls the winner during the fireworks can take it back.
    private void InitWinner(Player player)
    {
        var game = GameManager.instance;
        if (game.PlayerCount == 1)
            game.WinLevel(levelSaveKey, gameLevel, CelebrationSeconds);
        else
            game.SetWinnerAfter(CelebrationSeconds, player);
    }

    private void FireWorks()
    {
        Audio.Play(finishSfx);
        _source.PlayOneShot(fireworkSfx);
        foreach (var firework in fireworks)
            firework.Trigger("Play");
    }
}

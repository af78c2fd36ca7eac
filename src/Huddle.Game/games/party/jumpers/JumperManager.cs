namespace Jumpers;

/// <summary>Counts a lone player's landings on new ground, and gives them the level at the goal.</summary>
public sealed class JumperManager : Component
{
    public const string GameKey = "JumperLvl";

    public int maxGroundJumpCount;
    public required Label jumpCountTxt;
    public int level;

    private int _jumpCount;

    protected override void OnStart()
    {
        Physics.CastsHitTriggers = true;
        GameManager.instance.GameStarted.Add(this, players =>
        {
            if (players > 1)
                return;
            ShowCount();
            GameManager.instance.Goal = new(maxGroundJumpCount, () => _jumpCount, Landings);
            ((Jumper)GameManager.instance.Players[0]).OnGroundEnter.Add(this, CountLanding);
        });
    }

    private void CountLanding()
    {
        Scores.Add(ref _jumpCount);
        ShowCount();
        if (_jumpCount == maxGroundJumpCount)
            GameManager.instance.WinLevel(GameKey, level);
    }

    /// <summary>What a lone jumper counts towards its goal, here and in the up jumper.</summary>
    internal static readonly Noun Landings = new("landing", "landings", "приземления", "приземлений", "приземлений");

    private void ShowCount() => jumpCountTxt.Text = Progress.Of(_jumpCount, maxGroundJumpCount);
}

namespace Huddle.Game;

/// <summary>What a game tells <see cref="MatchScene"/> about one of its scenes.</summary>
/// <param name="Goal">One line, shown during the countdown, on how to win.</param>
/// <param name="HowToPlay">One line on the control.</param>
public sealed record MatchPlan(GameEntry Game, Phrase Goal, Phrase HowToPlay)
{
    /// <summary>The usual half height of the view, which makes a world unit 50 screen units.</summary>
    public const float UsualViewSize = 7.2f;

    /// <summary>The width and height of the usual view, in world units.</summary>
    public static readonly Vector2 UsualView = Screen.Size / Screen.Height * 2 * UsualViewSize;

    public float ViewSize { get; init; } = UsualViewSize;

    /// <summary>One template, or at least four with <see cref="RandomCharacters"/>; none in games without figures.</summary>
    public PlayerTemplate[] Players { get; init; } = [];

    /// <summary>The spawn point of each slot, then any more that the game uses.</summary>
    public Spot[] Spawns { get; init; } = [];

    public ControlTemplate Control { get; init; } = Controls.Button;

    /// <summary>
    /// The first of <see cref="Spawns"/> serve the players in play but are in no slot's order: each player takes the one
    /// by their own control.
    /// </summary>
    public bool StartsByControl { get; init; }

    public bool RandomCharacters { get; init; }
    public int StartDelay { get; init; } = 3;
    public int CoinPrize { get; init; } = 10;
}

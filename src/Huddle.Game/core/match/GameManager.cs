using Tools.Extensions.List;

namespace Huddle.Game;

/// <summary>
/// Runs the match of a game scene: spawns the players, starts play and names the result. Rounds are in
/// GameManager.Rounds.cs. It is created before and starts after everything else in the scene, so a game's manager
/// subscribes in its own start step and finds <see cref="Players"/> from <see cref="SpawningPlayers"/> on.
/// The first result stands: once <see cref="IsDecided"/>, end calls and eliminations are ignored.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The first spawn points serve the players in play in no slot's order; each takes the one by its control.</summary>
    public bool startsByControl;
    public bool setRandomCharacter;
    public required Node championshipPanel;
    public required PlayerSetting[] playerSetting;
    public required Clip victorySfx, loseSfx, startSfx;
    public int startDelay;
    public required MobileButton[] inputs;
    public required Spot[] spawnPos;

    /// <summary>Without <see cref="setRandomCharacter"/> the first serves every slot. Empty in games without figures.</summary>
    public required PlayerTemplate[] prefabs;

    public readonly Signal gameStart = new();

    private readonly List<Player> _players = [];
    private AudioSource _source = null!;

    public static GameManager instance => Sole<GameManager>.Instance;

    public Signal SpawningPlayers { get; } = new();

    /// <summary>The start delay has passed; carries the number of players.</summary>
    public Signal<int> GameStarted { get; } = new();

    public Signal GameWin { get; } = new();
    public Signal GameLose { get; } = new();

    /// <summary>Carries who shared the best result, and what it was.</summary>
    public Signal<Tie> IsDraw { get; } = new();

    /// <summary>Follows <see cref="GameWin"/> when the winner is a player object, and <see cref="IsDraw"/> with none.</summary>
    public Signal<Player?> GameEnd { get; } = new();

    /// <summary>In slot order.</summary>
    public IReadOnlyList<Player> Players => _players;

    public int PlayerCount { get; set; }
    public PlayerSetting? WinnerPlayerSetting { get; set; }
    public Player? WinnerPlayer { get; set; }

    /// <summary>The result is settled, though it may not have been announced yet.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>What the match was won on, when the game counts something: the win panel says it under the winner.</summary>
    public Margin? Margin { get; private set; }

    /// <summary>What a lone player's level asks for, when it counts something: a loss shows how near it came.</summary>
    public LevelGoal? Goal { get; set; }

    protected override int CreateOrder => int.MinValue;
    protected override int StartOrder => int.MaxValue;

    /// <summary>Ends the game with a winner, and what it won on if the game counts that. With none it is a loss.</summary>
    public void SetWinner(Player? player, Margin? margin = null)
    {
        if (TryDecide(margin))
            Victory(player, null);
    }

    public void SetWinner(PlayerSetting? playerSetting, Margin? margin = null)
    {
        if (TryDecide(margin))
            Victory(null, playerSetting);
    }

    /// <summary>Settles the winner now and announces it later. Nothing that happens in between changes the result.</summary>
    public void SetWinnerAfter(float seconds, Player player, Margin? margin = null)
    {
        if (TryDecide(margin))
            After(seconds, () => Victory(player, null));
    }

    /// <summary>The lone player has won a level: stores its key and names them, unless the game was already lost.</summary>
    public void WinLevel(string keyWord, int level, float announceAfter = 0)
    {
        if (IsDecided)
            return;
        LevelKeys.MarkWon(keyWord, level);
        if (announceAfter > 0)
            SetWinnerAfter(announceAfter, Players[0]);
        else
            SetWinner(Players[0]);
    }

    /// <summary>
    /// Ends the game on what each player scored: a sole best score takes one more win and the game, with the next best
    /// beside it, and a shared one is a draw.
    /// </summary>
    public void SetWinnerByScore(Func<Player, int> score, TieMeasure on)
    {
        var scores = _players.Select(score).ToList();
        var tie = Tie.OfBest(scores, on);
        if (!IsDecided && tie.Slots is [var slot])
        {
            _players[slot].WinCount++;
            SetWinner(_players[slot], Margin.Over(scores, slot, on));
        }
        else
        {
            SetDraw(tie);
        }
    }

    /// <summary>The same for a game whose players are slot records: a sole best wins, and a shared one is a draw.</summary>
    public void SetWinnerBySlot(IReadOnlyList<int> scores, TieMeasure on)
    {
        var tie = Tie.OfBest(scores, on);
        if (tie.Slots is [var slot])
            SetWinner(playerSetting[slot], Margin.Over(scores, slot, on));
        else
            SetDraw(tie);
    }

    public void SetDraw(Tie tie)
    {
        if (!TryDecide())
            return;
        IsDraw.Raise(tie);
        GameEnd.Raise(null);
    }

    public void GameOver()
    {
        if (TryDecide())
            Loss();
    }

    public void SetStatistic(bool championship, Player winner) =>
        SaveStatistic(championship, winner.myName, winner.avatarId, winner.color);

    public int SlotOf(Player player) => _players.IndexOf(player);

    protected override void OnCreate()
    {
        Time.Scale = 1;
        Sole<GameManager>.Claim(this);
        PlayerCount = PlayerSlots.InPlay;
        _source = Node.Require<AudioSource>();
    }

    protected override void OnStart()
    {
        GameEnd.Add(this, _ => GamesPlayed.CountEnded());
        GameLose.Add(this, GamesPlayed.CountLost);
        ActivePlayerCount = PlayerCount;
        if (PlayerCount > 1)
            (RoundCount, CurrentRoundCount) = (RoundsPerGame, 1);
        _source.PlayOneShot(startSfx);
        if (prefabs.Length == 0)
            return;
        InitPlayers();
        After(startDelay, BeginPlay);
    }

    private static void SaveStatistic(bool championship, string playerName, int avatarId, PlayerColor colour)
    {
        if (championship || !Championship.IsOn)
            GameHistory.Add(championship ? GameHistory.ChampionshipName : Catalog.OpenedGame, playerName, avatarId, colour);
    }

    private void InitPlayers()
    {
        var characters = prefabs.ToList();
        if (startsByControl)
        {
            var controls = inputs[..PlayerCount].Select(control => Camera.Main!.ScreenToWorld(control.Node.Position)).ToArray();
            Starts.ByControl(spawnPos.AsSpan(0, PlayerCount), controls);
        }

        for (var slot = 0; slot < PlayerCount; slot++)
            _players.Add(setRandomCharacter ? SpawnRandomPlayer(characters, slot) : SpawnPlayer(prefabs[0], spawnPos[slot], slot));

        SpawningPlayers.Raise();
    }

    // No character serves two slots, and each keeps its slot's place: random places are for games of one figure.
    private Player SpawnRandomPlayer(List<PlayerTemplate> characters, int slot) =>
        SpawnPlayer(characters.RandomItemRemove(), spawnPos[slot], slot);

    private Player SpawnPlayer(PlayerTemplate template, Spot spot, int slot)
    {
        var setting = playerSetting[slot];
        var player = template(setting.playerColor);
        player.color = setting.playerColor;
        player.InitId();
        (player.startSprite, player.avatarId, player.myName) = (setting.playerAvatar, setting.avatarId, setting.playerName);
        player.Button = inputs[slot];
        inputs[slot].Node.Active = true;
        Scenes.Place(player.Node, spot.Position, spot.Rotation);
        return player;
    }

    private void BeginPlay()
    {
        GameStarted.Raise(ActivePlayerCount);
        gameStart.Raise();
        foreach (var player in _players)
        {
            player.Dead.Add(this, OnElimination);
            player.StartGame = true;
        }
    }

    private bool TryDecide(Margin? margin = null)
    {
        if (IsDecided)
            return false;
        Margin = margin;
        return IsDecided = true;
    }

    private void Victory(Player? player, PlayerSetting? setting)
    {
        (WinnerPlayer, WinnerPlayerSetting) = (player, setting);
        _source.PlayOneShot(victorySfx);
        if (player == null && setting == null)
        {
            Loss();
            return;
        }

        SaveStatistic(
            false, player?.myName ?? setting!.playerName, player?.avatarId ?? setting!.avatarId, player?.color ?? setting!.playerColor);
        GameWin.Raise();
        if (player != null)
            GameEnd.Raise(player);
        GameEnd.Clear();
    }

    private void Loss()
    {
        _source.PlayOneShot(loseSfx);
        GameLose.Raise();
        Time.Scale = 0;
    }
}

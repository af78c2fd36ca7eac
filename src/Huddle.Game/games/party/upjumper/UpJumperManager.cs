using Chicken_Run;
using Jumpers;
using Sky_Bird;

namespace Up_Jumper;

/// <summary>Builds the climb as it goes: the first landing on a platform brings the next, a little faster and further up.</summary>
public sealed class UpJumperManager : Component
{
    public const string GameKey = "UpJumperLvl";

    /// <summary>From the easiest to the hardest, which then repeats.</summary>
    public required Template<Platform>[] platformPrefabs;
    public required Node spawnPosition;
    public required Template<EnemyBird> birdPrefab;
    public float platformSpeed, platformSpeedUpRate, platformMaxSpeed;
    public float platformDistanceY, distanceIncreaseRate, maxPlatformDistance;
    public float jumpHeight;

    /// <summary>The right edge, then the left.</summary>
    public required Node[] edges;
    public required CameraMovement cameraMovement;
    public required Label jumpCountTxt;
    public int maxGroundJumpCount;
    public int level;

    /// <summary>A bird comes with every so many platforms.</summary>
    public int spawnBirdAfterPlatform;

    private readonly List<Node> _platforms = [];
    private Vector2 _spawnPosition;
    private int _currentPlatformIndex;
    private int _spawnPlatformCount;
    private float _platformSpeed;
    private float _platformDistanceY;
    private float _playerColliderSizeY;
    private int _jumpCount;
    private bool _disableJumpCount = true;
    private bool _canSpawn = true;

    public void SpawnPlatform()
    {
        if (++_spawnPlatformCount >= spawnBirdAfterPlatform)
            SpawnBird();
        var platform = Scenes.Spawn(platformPrefabs[_currentPlatformIndex], _spawnPosition);
        platform.OnPlayerEnter.Add(this, SpawnPlatform);
        _platforms.Add(platform.Node);

        platform.speed = _platformSpeed = MathF.Min(_platformSpeed + platformSpeedUpRate, platformMaxSpeed);
        _currentPlatformIndex = Math.Min(_currentPlatformIndex + 1, platformPrefabs.Length - 1);
        _platformDistanceY = MathF.Min(_platformDistanceY + distanceIncreaseRate, maxPlatformDistance);
        _spawnPosition.Y += _platformDistanceY;
    }

    protected override void OnStart()
    {
        var game = GameManager.instance;
        game.roundEndWaitFrame = true;
        ResetCourse();
        SubscribeToGameEvents(game);
    }

    private void SubscribeToGameEvents(GameManager game)
    {
        game.SpawningPlayers.Add(this, SetUpPlayers);
        game.GameStarted.Add(this, _ => BeginGame());
        game.RoundStart.Add(this, BeginRound);
        game.RoundEnd.Add(this, _ => _canSpawn = false);

        // The logs stay while the round's card is up, so that it stands over the course that the round was played on and
        // not over an empty sky; the reset clears them.
        game.RoundRestarting.Add(this, _ => ResetCourse());
    }

    private void SetUpPlayers()
    {
        var game = GameManager.instance;
        foreach (var jumper in game.Players.Cast<Jumper>())
        {
            (jumper.jumpOnlyUp, jumper.deadOnTriggerEnter, jumper.jumpHeight) = (true, true, jumpHeight);
            _playerColliderSizeY = jumper.Node.Require<CapsuleCollider>().Height;
        }

        if (game.PlayerCount == 1)
            SetOnePlayerGame((Jumper)game.Players[0]);
    }

    private void SetOnePlayerGame(Jumper player)
    {
        ShowCount();
        GameManager.instance.Goal = new(maxGroundJumpCount, () => _jumpCount, JumperManager.Landings);
        player.OnGroundEnter.Add(this, CountLanding);
    }

    private void BeginGame()
    {
        edges[0].Position = edges[0].Position with { X = cameraMovement.rightEdgePos };
        edges[1].Position = edges[1].Position with { X = -cameraMovement.rightEdgePos };
        SpawnPlatform();

        // The deadly box hangs under the view, so low that whoever touches it is already out of sight.
        var box = cameraMovement.collider2d;
        box.Offset = new Vector2(0, -(box.Size.Y + cameraMovement.cameraSize.Y) / 2 - _playerColliderSizeY);
    }

    private void BeginRound()
    {
        _disableJumpCount = _canSpawn = true;
        foreach (var player in GameManager.instance.Players)
            player.Node.SetParent(null);
        SpawnPlatform();
    }

    private void ResetCourse()
    {
        (_spawnPlatformCount, _currentPlatformIndex) = (0, 0);
        (_spawnPosition, _platformSpeed, _platformDistanceY) = (spawnPosition.Position, platformSpeed, platformDistanceY);
        _platforms.ForEach(platform => platform.Destroy());
        _platforms.Clear();
    }

    private void SpawnBird()
    {
        if (_canSpawn)
            Scenes.Spawn(birdPrefab, _spawnPosition + Vector2.UnitY);
        _spawnPlatformCount = 0;
    }

    private void CountLanding()
    {
        // The first landing is on the floor.
        if (_disableJumpCount)
        {
            _disableJumpCount = false;
            return;
        }

        Scores.Add(ref _jumpCount);
        ShowCount();
        if (_jumpCount == maxGroundJumpCount)
            GameManager.instance.WinLevel(GameKey, level);
    }

    private void ShowCount() => jumpCountTxt.Text = Progress.Of(_jumpCount, maxGroundJumpCount);
}

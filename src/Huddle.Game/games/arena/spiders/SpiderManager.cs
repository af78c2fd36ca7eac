using HuddleGame.GUI;
using Zombie;

namespace Spiders;

/// <summary>
/// The rules of a spider scene. A lone player must kill so many spiders, in the time mode before the clock runs out.
/// Several outlive each other, or in the time mode come back from every bite and compete for hits.
/// </summary>
public sealed class SpiderManager : Component
{
    public const string GameKey = "SpiderLvl";
    public const string TimeKey = "SpiderLvlTimer";
    public const int TimeScene = 26;

    public required Spider[] spiders;
    public required int level;

    /// <summary>A lone player's goal.</summary>
    public required int spiderCount;

    // A scene has only the labels and the clock that its mode shows.
    public Label? spiderCountTxt, killCountTxt;
    public Label[] playerKillCount = [];
    public Timer? timer;

    private GameManager _match = null!;
    private int _spiderCount;

    public static bool IsTimeMode => Championship.IsOn ? Scenes.Index == TimeScene : Store.GetInt(StoreKeys.SpiderTimeGame) == 1;

    protected override void OnCreate()
    {
        _match = GameManager.instance;
        ShowCount();
        foreach (var spider in spiders)
            spider.SpiderDead.Add(this, AddCount);
        if (_match.PlayerCount == 1)
            _match.Goal = new(spiderCount, () => _spiderCount, new("spider", "spiders", "паука", "пауков", "пауков"));
        if (!IsTimeMode)
            return;
        if (_match.PlayerCount == 1)
        {
            timer!.TimeEnd.Add(this, FailUnlessDone);
            return;
        }

        After(1, StartTimerGame);
        _match.GameStarted.Add(this, _ => ShowScores());
    }

    private void AddCount()
    {
        Scores.Add(ref _spiderCount);
        ShowCount();
        if (_match.PlayerCount != 1 || _spiderCount != spiderCount || _match.IsDecided)
            return;
        if (IsTimeMode)
            LevelKeys.MarkWon(TimeKey, level);
        _match.WinLevel(GameKey, level);
    }

    private void ShowCount()
    {
        spiderCountTxt?.Text = Progress.Of(_spiderCount, spiderCount);
        killCountTxt?.Text = SpiderTexts.KillCount.Format(_spiderCount);
    }

    private void FailUnlessDone()
    {
        if (_spiderCount < spiderCount)
            _match.Players[0].Kill();
    }

    private void StartTimerGame()
    {
        foreach (var soldier in _match.Players.Cast<Soldier>())
            soldier.CanDead = false;
        timer!.TimeEnd.Add(this, () => _match.SetWinnerByScore(player => ((Soldier)player).KillCount, SpiderTexts.SpidersHit));
    }

    private void ShowScores()
    {
        foreach (var (soldier, label) in _match.Players.Cast<Soldier>().Zip(playerKillCount))
        {
            ColorHelper.SetTextColor(label, soldier.color);
            soldier.killCountTxt = label;
            soldier.KillCount = 0;
        }
    }
}

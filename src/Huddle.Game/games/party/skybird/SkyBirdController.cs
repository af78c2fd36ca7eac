/*
 * Keeps the shared count of gaps passed and decides who wins a round. Each Pipe raises
 * PipePassCount once a round, and the setter plays the chime and updates the label. Birds report
 * their deaths to Dead, which drops them from the living until one is left, and that one's death
 * leads to InitWinner.
 */
namespace Sky_Bird;

/// <summary>Shows how far the leading bird has come, and names the round's winner once every bird is down.</summary>
public sealed class SkyBirdController : Component
{
    public required Node[] pipes;
    public required Label countTexts;
    public required Clip[] pointSfx;

    private readonly List<BirdController> _birds = [];
    private List<BirdController> _aliveBirds = [];
    private int _pipePassCount;

    public static SkyBirdController instance => Sole<SkyBirdController>.Instance;

    public int PipePassCount
    {
        get => _pipePassCount;
        set
        {
            // Once scores are frozen, a gap changes neither the count nor the label and makes no
            // sound.
            if (Scores.AreFrozen)
                return;
            _pipePassCount = value;
            PlayPoint();
            ShowCount();
        }
    }

    /// <summary>One of several birds has died.</summary>
    public void Dead(BirdController bird)
    {
        if (_aliveBirds.Count > 1)
            _aliveBirds.Remove(bird);
        else
            InitWinner(lastToDie: bird);
    }

    protected override void OnCreate() => Sole<SkyBirdController>.Claim(this);

    protected override void OnStart()
    {
        var game = GameManager.instance;
        // Copies the list, so that deaths shorten _aliveBirds and leave _birds whole for the next
        // round and for InitWinner.
        game.RoundStart.Add(this, () => (_aliveBirds, PipePassCount) = ([.. _birds], 0));
        game.SpawningPlayers.Add(this, () =>
        {
            _birds.AddRange(game.Players.Cast<BirdController>());
            _aliveBirds = [.. _birds];
            ShowCount();
            if (game.PlayerCount == 1)
                game.Goal = new(pipes.Length, () => _pipePassCount, new("gap", "gaps", "просвета", "просветов", "просветов"));
        });
    }

    /// <summary>The bird with the most flaps; of equals, the first.</summary>
    private static BirdController MostFly(IEnumerable<BirdController> birds) => birds.MaxBy(bird => bird.FlyCount)!;

    private void InitWinner(BirdController lastToDie)
    {
        var most = _birds.Max(bird => bird.PipeCount);
        // If nobody passed a gap, the bird that stayed up longest wins, with no margin given.
        if (most == 0)
        {
            GameManager.instance.SetRoundWinner(lastToDie);
            return;
        }

        // Equal gaps go to the flaps, and the round card says so.
        var level = _birds.Where(bird => bird.PipeCount == most).ToList();
        var winner = MostFly(level);
        // There must be at least two birds, as Max throws on an empty list. With gaps 5, 5, 3 and
        // flaps 20, 17, 9, the first bird wins: gaps are compared 5 to 5, then flaps 20 to 17. A
        // winner alone on the most gaps has its flaps set against zero.
        var others = _birds.Where(bird => bird != winner).ToList();
        GameManager.instance.SetRoundWinner(winner, Margin.Ranked(
            (TieMeasure.Gaps, most, others.Max(bird => bird.PipeCount)),
            (TieMeasure.Flaps, winner.FlyCount, level.Where(bird => bird != winner).Select(bird => bird.FlyCount).DefaultIfEmpty(0).Max())));
    }

    private void PlayPoint() => Audio.Play(CosmeticRng.Pick(pointSfx));

    private void ShowCount() =>
        countTexts.Text = GameManager.instance.PlayerCount == 1 ? Progress.Of(_pipePassCount, pipes.Length) : $"{_pipePassCount}";
}

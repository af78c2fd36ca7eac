namespace Sky_Bird;

/// <summary>Counts one gap, once a round, when the first bird comes through it.</summary>
public sealed class Pipe : Component
{
    private bool _passed;

    protected override void OnStart() => GameManager.instance.RoundStart.Add(this, () => _passed = false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_passed || other.Node.Get<BirdController>() is not { IsDead: false })
            return;
        _passed = true;
        SkyBirdController.instance.PipePassCount++;
    }
}

using Ads;

namespace WheelSpin;

/// <summary>The wheel of fortune: one spin for each opening, free once a day and otherwise for an advertisement.</summary>
public sealed class WheelSpinner : Component
{
    private const string DateKey = "OldDateTime";

    public required Clip spinSfx, stopSfx, stepSfx;
    public required Button clickButton;
    public required Node spinInfo, closeButton;
    public required Label spinFreeText;
    public required Sprite rewardedAdIcon;

    /// <summary>The top speed, in degrees a second.</summary>
    public required float rotateSpeed;

    /// <summary>Degrees a second, gained or lost each second.</summary>
    public required float speedUpCount, slowDownCount;

    /// <summary>How long it holds its top speed, in seconds.</summary>
    public required float minRotateTime, maxRotateTime;

    private AudioSource _source = null!;
    private float _rotateSpeed;
    private bool _isPlay;
    private bool _freeSpin;

    public static bool HasFreeSpin => !StoredDate.IsToday(DateKey);

    public Signal SpinEnd { get; } = new();

    protected override void OnEnable()
    {
        (_isPlay, _freeSpin) = (false, HasFreeSpin);
        closeButton.Active = spinInfo.Active = true;
        (spinFreeText.Enabled, rewardedAdIcon.Node.Active) = (_freeSpin, !_freeSpin);
    }

    protected override void OnStart()
    {
        _source = Node.Require<AudioSource>();
        clickButton.Clicked.Add(this, ClickOnWheel);
    }

    protected override void OnFrame() => Node.LocalRotation = (Node.LocalRotation + _rotateSpeed * Time.Delta) % 360;

    private void ClickOnWheel()
    {
        if (_isPlay)
            return;

        // A free spin, too, takes the reward from whoever asked for an advertisement before.
        AdManager.adManager.RewardCollected.Clear();
        if (_freeSpin)
            SpinWheel();
        else
            AdManager.adManager.ShowRewardedAdFor(this, SpinWheel);
    }

    private void SpinWheel() => Run(Spin());

    private IEnumerator<Wait> Spin()
    {
        closeButton.Active = spinInfo.Active = false;
        _isPlay = true;
        Play(spinSfx);
        for (; _rotateSpeed < rotateSpeed; _rotateSpeed += speedUpCount * Time.Delta)
            yield return Wait.Frame;
        yield return Wait.Seconds(Rng.Float(minRotateTime, maxRotateTime));

        _source.Stop();
        for (; _rotateSpeed > 0; _rotateSpeed -= slowDownCount * Time.Delta)
        {
            if (!_source.IsPlaying)
                Play(stepSfx);
            yield return Wait.Frame;
        }

        _rotateSpeed = 0;
        _source.PlayOneShot(stopSfx);
        SpinEnd.Raise();
        StoredDate.SetToday(DateKey);
    }

    private void Play(Clip clip)
    {
        _source.Clip = clip;
        _source.Play();
    }
}

using Ads;

namespace Other.Ads;

/// <summary>An overlay that locks something until enough advertisements have been watched for it, and then goes for good.</summary>
public abstract class RewardLock : PointerTarget
{
    public required Clip openSfx;
    public required int adCount;
    public required Label adCountText;

    public bool GameClosed => Watched < adCount;

    /// <summary>The name of what is locked, with which the counter's key begins.</summary>
    protected abstract string LockedName { get; }

    private string Key => LockedName + "WatchTime";
    private int Watched => Store.GetCount(Key);

    protected abstract void SetUsable(bool isUsable);

    protected void AskForAd() => AdManager.adManager.ShowRewardedAdFor(this, GetReward);

    protected override void OnStart() => SetGameState();

    private void GetReward()
    {
        Store.Increase(Key);
        if (!GameClosed)
            Audio.Play(openSfx);
        SetGameState();
    }

    private void SetGameState()
    {
        adCountText.Text = Progress.Of(Watched, adCount);
        SetUsable(!GameClosed);
        Node.Active = GameClosed;
    }
}

/// <summary>The lock on a colour of the palette.</summary>
public sealed class RewardColor : RewardLock
{
    protected override string LockedName => Node.GetAbove<ColorPicker>()!.color.ToString();

    protected override void SetUsable(bool isUsable) => Node.GetAbove<DragObject>()!.Enabled = isUsable;

    protected override void OnPointerDown(Pointer pointer) => AskForAd();
}

/// <summary>The lock on a cell of the game grid.</summary>
public sealed class RewardGame : RewardLock
{
    protected override string LockedName => Node.GetAbove<GameSelector>()!.gameName;

    protected override void SetUsable(bool isUsable) => Node.GetAbove<Button>()!.Interactable = isUsable;

    // On the click rather than the press, or every scroll of the grid that began on a lock would start an advertisement.
    protected override void OnPointerClick(Pointer pointer) => AskForAd();
}

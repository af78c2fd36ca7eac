namespace Huddle.Game;

/// <summary>Counts the avatars that are owned.</summary>
public sealed class Shop : Component
{
    private static readonly Phrase Count = new("Open {0} of {1}", "Открыто {0} из {1}");

    public required PlayerAvatar[] avatar;
    public required Label unlockedCount;

    public Signal Closed { get; } = new();

    public void UpdateUnlockedCountText() => unlockedCount.Text = Count.Format(avatar.Count(token => token.isBought), avatar.Length);

    public void Close()
    {
        Node.Active = false;
        Closed.Raise();
    }

    protected override void OnCreate()
    {
        foreach (var token in avatar)
            token.AvatarIsPurchased.Add(this, UpdateUnlockedCountText);
    }

    // At every opening, once the tokens have read the store: the selector unlocks avatars too.
    protected override void OnEnable() => After(0, UpdateUnlockedCountText);
}

/*
 * Runs one avatar's token, from locked to owned. Enabling it reads the store again, so the shop's
 * token and the selector's token of the same avatar agree once each has been enabled after a
 * purchase. Coins complete a purchase at once; advertisements are counted one by one until they
 * reach the price; the two earned avatars become owned when their flag is found in the store.
 * ShowState draws every change and must run after the fields it reads are set.
 */
using Ads;
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>An avatar's token: on sale in the shop, or ready to be dragged in the selector. Ownership lives in the store.</summary>
public sealed class PlayerAvatar(AvatarOffer offer) : Token
{
    private static readonly Color CoinYellow = new(1, 0.92156863f, 0.015686275f);

    public readonly int id = offer.Id;
    public readonly Picture avatar = AvatarArt.ById[offer.Id];
    public readonly int price = offer.Price;
    public readonly bool buyByAds = offer.Unlock == AvatarUnlock.Ads;
    public readonly bool levelAvatar = offer.Unlock == AvatarUnlock.AllLevels;
    public readonly bool achievementAvatar = offer.Unlock == AvatarUnlock.AllAchievements;
    /// <summary>
    /// Only ever goes from false to true; AvatarSorter reads it to order the tokens.
    /// </summary>
    public bool isBought = offer.Unlock == AvatarUnlock.Free;

    public required bool inSelector;
    public required Sprite myImage;

    /// <summary>The token's background, and what that shows while the avatar is locked.</summary>
    public required Sprite background;
    public required Picture closeBackSprite;
    public required Clip buySfx, lockSfx;

    /// <summary>The price, whose parent is the price tag. In the selector only advertisement avatars have one.</summary>
    public Label? priceTxt;

    /// <summary>The lock mark and the unlock button of the selector.</summary>
    public Node? closeSprite, selectorAd;

    /// <summary>
    /// The unlocked background, kept because the sprite itself shows the locked tile in the
    /// meantime.
    /// </summary>
    private Picture? _backgroundSprite;
    private int _watchAdCount;

    public Signal AvatarIsPurchased { get; } = new();

    protected override Picture SlotPicture => avatar;

    /// <summary>
    /// Built from the id, such as "avatar12", so a changed id would point at another avatar's
    /// ownership.
    /// </summary>
    private string OwnedKey => "avatar" + id;
    private string WatchedKey => "AvatarAd" + id;
    private bool IsLockedInSelector => inSelector && !isBought;

    /// <summary>The two avatars that are earned are not for sale.</summary>
    private bool IsEarned => levelAvatar || achievementAvatar;

    public void BuyAvatar()
    {
        if (isBought || IsEarned)
            return;
        // Drops any reward still awaited from an earlier request, before paying by either means.
        AdManager.adManager.RewardCollected.Clear();
        if (buyByAds)
        {
            AdManager.adManager.ShowRewardedAdFor(this, CheckAvatarState);
        }
        else if (Store.GetCount(StoreKeys.Coins) >= price)
        {
            // The exact price is enough: 50 coins buy an avatar of 50 and leave 0, while with 49
            // the click does nothing. The coin text is refreshed only after the store has changed.
            Store.Increase(StoreKeys.Coins, -price);
            StartUi.startUi.UpdateCoinText();
            CompletePurchase();
        }
    }

    public void OnPointerClick()
    {
        if (IsLockedInSelector)
            Audio.Play(lockSfx);
    }

    public void SetActiveShop(Node panel)
    {
        if (IsLockedInSelector)
            panel.Active = true;
    }

    /// <summary>
    /// Does nothing once the avatar is owned, so the tray stays open.
    /// </summary>
    public void DisablePanel(Node panel)
    {
        if (IsLockedInSelector)
            panel.Active = false;
    }

    protected override void OnEnable()
    {
        // Taken on the first enabling only; by a later one the sprite may hold the locked tile.
        _backgroundSprite ??= background.Picture;
        // Copies the achievement into the avatar's own key, so that ownership is read from one
        // place below.
        if ((levelAvatar && Store.GetInt(StoreKeys.AllLevelComplete) == 1)
            || (achievementAvatar && Store.GetInt(StoreKeys.AllAchievementsCompleted) == 1))
        {
            Store.SetInt(OwnedKey, 1);
        }

        _watchAdCount = Store.GetCount(WatchedKey);
        // Or-ed, not assigned, because a free avatar is owned without any key in the store.
        isBought |= Store.GetInt(OwnedKey) == 1;
        myImage.Picture = avatar;
        ShowState();
    }

    private void ShowState()
    {
        background.Picture = isBought ? _backgroundSprite : closeBackSprite;
        Drag?.Enabled = !IsLockedInSelector;
        closeSprite?.Active = IsLockedInSelector && !buyByAds;
        selectorAd?.Active = IsLockedInSelector && buyByAds;
        // Hides the whole tag, not just the label.
        priceTxt?.Node.Parent!.Active = !isBought;
        // Advertisements show progress, such as 1/3, and coins the bare price; earned avatars keep
        // their words.
        if (priceTxt != null && !IsEarned)
            (priceTxt.Text, priceTxt.Color) = buyByAds ? ($"{_watchAdCount}/{price}", Color.White) : ($"{price}", CoinYellow);
    }

    /// <summary>
    /// Runs after each rewarded advertisement. The count is stored, so it carries over between
    /// sessions and between the avatar's two tokens: at a price of 3 the tag goes to 1/3, then 2/3,
    /// and the third completes the purchase.
    /// </summary>
    private void CheckAvatarState()
    {
        Store.Increase(WatchedKey);
        _watchAdCount = Store.GetCount(WatchedKey);
        ShowState();
        if (_watchAdCount >= price)
            CompletePurchase();
    }

    /// <summary>
    /// Ownership is set and stored before the display, the sound and the signal, so whoever hears
    /// the signal finds the avatar already owned.
    /// </summary>
    private void CompletePurchase()
    {
        isBought = true;
        Store.SetInt(OwnedKey, 1);
        ShowState();
        Audio.Play(buySfx);
        AvatarIsPurchased.Raise();
        GameAnalytics.gameAnalytics.AvatarPurchased(id);
    }
}

using Ads;
using Daily_Rewards;

namespace Huddle.Tests;

/// <summary>The road through the menu, step by step and by pointer alone. Each step waits for its screen to settle.</summary>
public sealed class MenuWalk(Driver driver)
{
    private const float SettleSeconds = 0.4f;
    private static readonly PlayerColor[] UsualColours = [PlayerColor.Red, PlayerColor.Blue, PlayerColor.Yellow, PlayerColor.Green];

    public static bool Shows(string name) => Driver.Showing(name).Count > 0;

    /// <summary>Opens the title screen as a returning player sees it. Fill the store first.</summary>
    public MenuWalk SkipFirstStart()
    {
        foreach (var key in new[] { ScrollPictures.ShownKey, StartUi.AgeConfirmedKey, LocalAds.NoticeSeenKey })
            Store.SetInt(key, 1);
        StoredDate.SetToday(DailyRewardHandler.DateKey);
        driver.Wait(SettleSeconds);
        return this;
    }

    /// <summary>From an empty store to the title screen.</summary>
    public MenuWalk ThroughFirstStart()
    {
        driver.WaitUntil(() => Shows("Close story"), mostSeconds: 8);
        return Tap("Close story", "Confirm age", "Accept notice", "Collect daily reward");
    }

    public MenuWalk Tap(params string[] names)
    {
        foreach (var name in names)
        {
            driver.Tap(name);
            driver.Wait(SettleSeconds);
        }

        return this;
    }

    public MenuWalk Drop(string token, int slot)
    {
        driver.Drag(Driver.Showing(token).Single().Position, Driver.Showing($"Slot {slot}").Single().Position);
        driver.Wait(SettleSeconds);
        return this;
    }

    /// <summary>From the player count to the avatars, with one player for each colour.</summary>
    public MenuWalk PickColours(params PlayerColor[] colours)
    {
        Tap($"Players {colours.Length}");
        foreach (var (slot, colour) in colours.Index())
            Drop(colour.ToString(), slot);
        return Tap("Colours done");
    }

    /// <summary>Types over a player's name on the avatar page and keeps it with Enter.</summary>
    public MenuWalk Rename(int slot, string name)
    {
        Tap($"Name {slot}");
        foreach (var _ in PlayerSlots.Settings[slot].playerName)
            driver.PressKey(Key.Backspace);
        Input.Type(name);
        driver.PressKey(Key.Enter);
        return this;
    }

    public MenuWalk PickAvatars(params int[] ids)
    {
        foreach (var (slot, id) in ids.Index())
            Drop($"Avatar {id}", slot);
        return Tap("Avatars done");
    }

    /// <summary>From the player count to the grid.</summary>
    public MenuWalk SetUp(int players) => PickColours(UsualColours[..players]).PickAvatars([.. Enumerable.Range(0, players)]);

    /// <summary>From the title screen to the grid.</summary>
    public MenuWalk ToGrid(int players) => Tap("Quick game").SetUp(players);

    public MenuWalk TapCell(string game) => ScrollTo(game).Tap(game);

    /// <summary>Drags the grid until a game's cell is in view.</summary>
    public MenuWalk ScrollTo(string game)
    {
        const float LongestDrag = 250, Near = 200;
        var (cell, view) = (Driver.Showing(game).Single(), Driver.Showing("Games").Single());
        float Below() => view.Position.Y - cell.Position.Y;
        for (var drags = 0; drags < 20 && MathF.Abs(Below()) > Near; drags++)
            driver.Drag(view.Position, view.Position + new Vector2(0, Math.Clamp(Below(), -LongestDrag, LongestDrag)));
        return this;
    }

    /// <summary>Sits through the advertisement that a button asks for.</summary>
    public MenuWalk WatchAd(string button)
    {
        Tap(button);
        driver.Wait(LocalAds.AdSeconds);
        return this;
    }
}

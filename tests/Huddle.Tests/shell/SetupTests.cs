/*
 * Walks the quick game's setup pages as a player would, from the number of players through colours
 * to avatars and names, with the shop beside them. The constructor brings every test to the page
 * for the number of players, and MenuWalk does the tapping and dropping. Results are read from
 * PlayerSlots.Settings, from the store, or from what is on screen, where a missing "done" button
 * means that a slot is still incomplete.
 */
using static Huddle.Game.PlayerColor;
using static Huddle.Tests.MenuWalk;

namespace Huddle.Tests;

public sealed class SetupTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly MenuWalk _walk;

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for every case.
    /// </summary>
    public SetupTests() => _walk = new MenuWalk(_driver).SkipFirstStart().Tap("Quick game");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_four_slots_start_with_colours_avatars_and_names_of_their_own()
    {
        var slots = PlayerSlots.Settings;
        Assert.Equal(4, slots.Length);
        Assert.Distinct(slots.Select(slot => slot.playerColor));
        Assert.Distinct(slots.Select(slot => slot.playerAvatar));
        Assert.Distinct(slots.Select(slot => slot.avatarId));
        Assert.Distinct(slots.Select(slot => slot.buttonSprite));
        // Compared as a pair: the picture must be the one listed under the slot's avatar id, and
        // the name must not be empty.
        Assert.All(slots, slot => Assert.Equal((AvatarArt.ById[slot.avatarId], false), (slot.playerAvatar, slot.playerName == "")));
        Assert.Distinct(slots.Select(slot => slot.playerName));
    }

    [Fact]
    public void A_missed_drop_goes_home_a_replaced_colour_returns_and_the_way_on_waits_for_every_slot()
    {
        _walk.Tap("Players 3");
        var home = At("Red");
        // Let go away from every slot, so the token must return to where it was picked up.
        _driver.Drag(home, new Vector2(-540, 100));
        Assert.Equal(home, At("Red"));

        // Blue lands on the slot that Red holds and pushes Red out to its home, while Green fills
        // the second.
        _walk.Drop("Red", 0).Drop("Blue", 0).Drop("Green", 1);
        Assert.Equal(home, At("Red"));
        // Blue is placed and so no longer on offer, slot 2 is still empty, and three players have
        // no fourth slot.
        Assert.False(Shows("Blue") || Shows("Colours done") || Shows("Slot 3"));

        _walk.Drop("Red", 2).Tap("Colours done");
        Assert.Equal([Blue, Green, Red], PlayerSlots.Settings[..3].Select(setting => setting.playerColor));
    }

    [Fact]
    public void A_flick_that_ends_on_the_slot_counts_even_before_a_new_player_count_is_read()
    {
        // Leaves a count of one behind, so that the next tap has an old count to replace.
        _walk.Tap("Players 1", "Back");
        _driver.Tap("Players 2");
        Input.Press(1, At("Red"));
        _driver.Tick();
        // The move and the release come with no tick between them, so the game sees the finger
        // arrive and lift at once.
        Input.Move(1, At("Slot 0"));
        Input.Release(1);
        _driver.Wait(1);
        // Red has been taken by the slot, yet one filled slot is not enough, which shows that the
        // count is now two.
        Assert.False(Shows("Red") || Shows("Colours done"));
    }

    [Fact]
    public void Going_back_and_forth_leaves_every_playing_slot_complete_and_every_token_free()
    {
        // Fills four slots and gives avatar 5 to the last, then backs out, so the smaller match
        // that follows must find Green, Yellow and avatar 5 free again.
        _walk.PickColours(Red, Blue, Yellow, Green).Drop("Avatar 5", 3).Tap("Back", "Back");
        _walk.PickColours(Green, Yellow).Drop("Avatar 5", 0).Tap("Back", "Colours done");
        Assert.False(Shows("Slot 2") || Shows("Avatars done"));
        // Avatar 5 goes to slot 1 here, so its earlier drop on slot 0 must have been undone by
        // going back.
        _walk.PickAvatars(1, 5);

        Assert.Equal(
            [(Green, ControlArt.ButtonIn(Green), AvatarArt.ById[1], 1), (Yellow, ControlArt.ButtonIn(Yellow), AvatarArt.ById[5], 5)],
            PlayerSlots.Settings[..2].Select(slot => (slot.playerColor, slot.buttonSprite!, slot.playerAvatar!, slot.avatarId)));
    }

    [Fact]
    public void Enter_keeps_a_name_of_twelve_characters_and_leaving_the_field_drops_it()
    {
        _walk.PickColours(Red, Blue).Tap("Name 1");
        // No Enter follows; tapping the other name leaves the field, and "Player 2" must still
        // stand.
        Input.Type("xyz");
        _walk.Tap("Name 0");
        Assert.Contains("Player 2", Driver.Texts());

        for (var i = 0; i < "Player 1".Length; i++)
            _driver.PressKey(Key.Backspace);
        // Cut at twelve characters: 3 for the tag, 4 for the name, 3 for the braces, a space and a
        // "t". Tag and braces must stay as plain text.
        Input.Type("<b>Маша{0} the Great");
        _driver.PressKey(Key.Enter);
        Assert.Equal(["<b>Маша{0} t", "Player 2"], PlayerSlots.Settings[..2].Select(setting => setting.playerName));
    }

    [Fact]
    public void Typing_replaces_a_slots_own_name_but_adds_to_a_chosen_one()
    {
        _walk.PickColours(Red, Blue).Tap("Name 0");
        Input.Type("Маша");
        _driver.PressKey(Key.Enter);
        _walk.Tap("Name 0");
        Input.Type("!");
        _driver.PressKey(Key.Enter);
        _walk.Tap("Name 1");
        // One press must clear the whole of the slot's own name; if it took a single character,
        // the result would be "Player Bo".
        _driver.PressKey(Key.Backspace);
        Input.Type("Bo");
        _driver.PressKey(Key.Enter);
        Assert.Equal(["Маша!", "Bo"], PlayerSlots.Settings[..2].Select(setting => setting.playerName));
    }

    /// <summary>
    /// The price is 70, so 69 falls one short. With 140 there is enough left for a second purchase,
    /// which shows that the repeated "Buy 10" and the taps on 22 and 23 take nothing.
    /// </summary>
    [Theory]
    [InlineData(69, false, 69)]
    [InlineData(140, true, 70)]
    public void A_locked_avatar_leads_to_the_shop_and_is_sold_once_to_whoever_can_pay(int coins, bool sold, int left)
    {
        Store.SetInt(StoreKeys.Coins, coins);
        _walk.PickColours(Red, Blue).Drop("Avatar 0", 1).Drop("Avatar 10", 0);
        Assert.False(Shows("Avatars done"));

        // Avatar 19 stands first among the locked ones. Once avatar 10 is sold it must move to
        // this very place, behind the eight that were open already.
        var firstLocked = At("Avatar 19");
        _walk.Tap("Unlock 10", "Buy 10", "Buy 10", "Buy 22", "Buy 23");
        Assert.Equal(left, Store.GetInt(StoreKeys.Coins));
        Assert.Contains($"Open {(sold ? 9 : 8)} of 24", Driver.Texts());

        _walk.Tap("Back");
        Assert.Equal(sold, At("Avatar 10") == firstLocked);
        _walk.Drop("Avatar 10", 0);
        Assert.Equal(sold, Shows("Avatars done"));
    }

    [Fact]
    public void Advertisements_count_across_the_selector_and_the_shop_until_the_avatar_is_owned()
    {
        // The first of three advertisements is watched in the selector, the second in the shop and
        // the third in the selector again; the avatar must refuse a drop until the last.
        _walk.PickColours(Red).WatchAd("Unlock 21").Tap("Unlock 8");
        Assert.Contains("1/3", Driver.Texts());
        _walk.WatchAd("Buy 21").Tap("Back").Drop("Avatar 21", 0);
        Assert.False(Shows("Avatars done"));

        _walk.WatchAd("Unlock 21").Tap("Unlock 8");
        Assert.Contains("Open 9 of 24", Driver.Texts());
        _walk.Tap("Back").PickAvatars(21);
        Assert.Equal((21, 1), (PlayerSlots.Settings[0].avatarId, Store.GetInt("avatar21")));
        Assert.Single(_driver.Analytics, line => line.Contains("Purchased_Avatars"));
    }

    [Theory]
    [InlineData(StoreKeys.AllLevelComplete, 22, 23)]
    [InlineData(StoreKeys.AllAchievementsCompleted, 23, 22)]
    public void An_earned_avatar_unlocks_itself(string key, int earned, int other)
    {
        // Set before the avatars are reached. Each key must open its own avatar and leave the
        // other locked.
        Store.SetInt(key, 1);
        _walk.PickColours(Red);
        Assert.True(Shows($"Unlock {other}"));
        _walk.PickAvatars(earned);
        Assert.Equal(earned, PlayerSlots.Settings[0].avatarId);
    }

    /// <summary>
    /// Single throws unless exactly one thing of that name is showing.
    /// </summary>
    private static Vector2 At(string name) => Driver.Showing(name).Single().Position;
}

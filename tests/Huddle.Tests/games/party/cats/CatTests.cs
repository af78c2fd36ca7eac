/*
 * Plays two-cat and lone matches on simulated time and checks grabs, scores, round ends, stored
 * level wins and what the score plates read. Most tests call Open first, which starts the match,
 * fills the shared fields and switches the item spawner off, so that an item shows only when a
 * test activates it. Feed then has a chosen cat take a chosen item without any key, while the
 * tests of timing press W and Up as players would. Cats are taken by index: 0 is the player on W,
 * 1 the rival or the computer's cat. A second Open within a test replaces the match, so the cats
 * must be taken from it again.
 */
using Cats;

namespace Huddle.Tests;

public sealed class CatTests : IDisposable
{
    /// <summary>
    /// Scene numbers. The tests below tie Kitchen to level key 1 and Picnic to level key 2.
    /// </summary>
    private const int Kitchen = 77, Picnic = 78;

    private readonly Driver _driver = new();
    /// <summary>
    /// Null until Open has run, and replaced by each further Open.
    /// </summary>
    private Match _match = null!;
    private ItemSpawn _items = null!;

    public void Dispose() => _driver.Dispose();

    /// <summary>A level panel shows the cats that the level seats: alone, the player's and the white one; on a map, all four.</summary>
    [Theory]
    [InlineData(77), InlineData(78), InlineData(79)]
    public void A_lone_level_s_preview_seats_the_player_and_the_white_cat_and_a_map_all_four(int scene)
    {
        var game = Catalog.Games.Single(one => one.Name == "Cats");
        // Indices 0 to 3 are the slots' colours and index 4 is white; the counts below are read by
        // the same indices.
        Color[] furs = [.. Enumerable.Range(0, 4).Select(slot => Palette.Of((PlayerColor)slot)), Color.White];
        int[] Furs(bool alone) => Drawn.PixelsOf(game.Preview(scene, alone ? Seating.Lone : Seating.Table), 640, furs);

        var (lone, table) = (Furs(alone: true), Furs(alone: false));
        Assert.All(table[..4], fur => Assert.True(fur > 200, $"A map shows a cat of {fur} pixels"));
        // White is compared with the map's picture, since white may be in the scenery too: if the
        // map has 500 white pixels, the lone panel needs more than 700.
        Assert.True(lone[0] > 200 && lone[4] - table[4] > 200, $"Alone: {string.Join(", ", lone)} against {string.Join(", ", table)}");
        // Slots 1 to 3 must be missing; fewer than 20 pixels is allowed for stray matches of a
        // colour.
        Assert.All(lone[1..4], fur => Assert.True(fur < 20, $"A lone level shows a third cat of {fur} pixels"));
    }

    [Fact]
    public void Grabs_in_the_same_tick_give_the_item_to_one_cat_and_favour_neither()
    {
        var cats = Open(Kitchen, 2);
        // Puts the goal out of reach, or the round would end after a few of the 40 coins.
        Driver.Find<CatManager>().eatCount = int.MaxValue;
        for (var tie = 0; tie < 40; tie++)
        {
            _items.coin.Node.Active = true;
            // W is held down before Up is pressed, so that the tick of the press sees both cats
            // reach at once.
            Input.SetKey(Key.W, true);
            _driver.PressKey(Key.Up);
            Input.SetKey(Key.W, false);
            // Gives both paws time to be ready again; if neither were, a coin would go untaken and
            // the sum below would fall short of 40.
            _driver.Wait(0.8f);
        }

        Assert.Equal(40, cats[0].Score + cats[1].Score);
        // A fair draw gives 20 on average with a standard deviation of about 3.2, so this range is
        // some three deviations either way. A rule that favours one cat would give 0 or 40.
        Assert.InRange(cats[0].Score, 10, 30);
    }

    [Fact]
    public void A_fourth_tap_in_one_window_locks_the_paw_for_three_seconds()
    {
        var cat = Open(Kitchen, 2)[0];
        _driver.Wait(0.2f);
        // The presses fall at about 0, 0.12, 0.27, 0.52, 0.77, 3.47 and 3.77 seconds. The second
        // comes within the cooldown and the fifth meets the lock, which still holds at the sixth
        // and is over by the seventh.
        Assert.True(Grabs(0.12f));
        Assert.False(Grabs(0.15f)); // the cooldown
        Assert.True(Grabs(0.25f));
        Assert.True(Grabs(0.25f));
        Assert.False(Grabs(2.7f));
        Assert.True(_match.Manager.Players[0].Node.Require<Animator>().Get("Disable"));
        Assert.False(Grabs(0.3f));
        Assert.True(Grabs(0));

        bool Grabs(float thenWait)
        {
            _driver.PressKey(Key.W);
            // A paw that darts is at the origin straight after the press, so the position is read
            // before the wait.
            var darted = cat.Node.Position == Vector2.Zero;
            _driver.Wait(thenWait);
            return darted;
        }
    }

    [Fact]
    public void A_cat_at_minus_three_loses_the_round_and_starts_the_next_afresh()
    {
        var cats = Open(Kitchen, 2);
        // Poop alone leaves the cat in; the cockroach on top of it takes the cat to the limit, and
        // the round goes to the other player.
        Feed(cats[0], _items.poop);
        Assert.False(cats[0].Lose);
        Feed(cats[0], _items.cockroach);
        Assert.Equal((true, "Out", 1), (cats[0].Lose, cats[0].scoreTxt!.Text, _match.Manager.Players[1].WinCount));

        // The next round starts by itself after a while, and only then are the score and the plate
        // expected to be reset.
        _driver.WaitUntil(() => _match.Manager.Players[0].IsPlaying);
        Assert.Equal((false, "0"), (cats[0].Lose, cats[0].scoreTxt!.Text));
        // A diamond is two points and a coin one, which makes the three that win a round here.
        Feed(cats[0], _items.diamond);
        Feed(cats[0], _items.coin);
        Assert.Equal(1, _match.Manager.Players[0].WinCount);
        // A round won against another player must not store the level as won.
        Assert.False(LevelKeys.IsWon("CatLvl", 1));

        // The round card counts the round as the plates did.
        _driver.Tick();
        Assert.Equal(("3", "0", "3 points to 0"), (cats[0].scoreTxt!.Text, cats[1].scoreTxt!.Text, Driver.Find<GameUi>().roundLine.Text));
    }

    /// <summary>
    /// Each cat is tried one coin short of its goal and right on it: 6 and 7 for the player, 2 and
    /// 3 for the opponent.
    /// </summary>
    [Theory]
    [InlineData(0, 6, Outcome.Playing)]
    [InlineData(0, 7, Outcome.Won)]
    [InlineData(1, 2, Outcome.Playing)]
    [InlineData(1, 3, Outcome.Lost)]
    public void A_lone_player_needs_the_level_s_goal_but_the_opponent_only_three(int eater, int coins, Outcome outcome)
    {
        var cats = Open(Picnic, 1);
        Assert.NotEqual(cats[0].id, cats[1].id);
        for (var coin = 0; coin < coins; coin++)
            Feed(cats[eater], _items.coin);
        Assert.Equal((outcome, outcome == Outcome.Won), (_match.Outcome, LevelKeys.IsWon("CatLvl", 2)));
        if (outcome == Outcome.Lost)
            Assert.Equal("0 of 7 points", Driver.Find<GameUi>().goalLine.Text);
    }

    /// <summary>
    /// Two coins keep the second cat below its goal of three, so the round is still on when the
    /// plates are read.
    /// </summary>
    [Theory]
    [InlineData(Picnic, 1, "0/7", "2/3")]
    [InlineData(Kitchen, 2, "0", "2")]
    public void Alone_each_plate_shows_what_its_cat_needs_and_together_the_shared_goal_is_shown_once(
        int scene, int players, string first, string second)
    {
        var cats = Open(scene, players);
        Feed(cats[1], _items.coin);
        Feed(cats[1], _items.coin);
        Assert.Equal((first, second), (cats[0].scoreTxt!.Text, cats[1].scoreTxt!.Text));
    }

    [Fact]
    public void A_lone_player_s_opponent_reads_no_further_than_its_goal_and_says_when_it_is_out()
    {
        var cats = Open(Picnic, 1);
        Feed(cats[1], _items.diamond);
        // The second diamond takes the opponent from 2 to 4, past its goal of 3, yet the plate
        // must stop at 3/3.
        Feed(cats[1], _items.diamond);
        Assert.Equal((Outcome.Lost, "3/3"), (_match.Outcome, cats[1].scoreTxt!.Text));

        // A fresh match, as the last one is lost; the cats of the old scene are of no more use.
        cats = Open(Picnic, 1);
        Feed(cats[1], _items.poop);
        Feed(cats[1], _items.cockroach);
        Assert.Equal((Outcome.Playing, "Out", "0/7"), (_match.Outcome, cats[1].scoreTxt!.Text, cats[0].scoreTxt!.Text));
        // The opponent's being out does not win the level: the player still has to collect all
        // seven.
        for (var coin = 0; coin < 7; coin++)
            Feed(cats[0], _items.coin);
        Assert.Equal((Outcome.Won, "7/7"), (_match.Outcome, cats[0].scoreTxt!.Text));
    }

    /// <summary>
    /// Chances of 1 and 0 make each pick certain. In the first three rows the third pick in a row
    /// gives way to another item and the fourth is the first item again; in the last row two poops
    /// are followed by three coins.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "Diamond,Diamond,Coin,Diamond")]
    [InlineData(0, 1, 1, "Coin,Coin,Cockroach,Coin")]
    [InlineData(0, 0, 1, "Cockroach,Cockroach,Bad coin,Cockroach")]
    [InlineData(0, 0, 0, "Poop,Poop,Coin,Coin,Coin")]
    public void Runs_of_one_item_are_broken(float diamond, float coin, float cockroach, string picks)
    {
        Open(Kitchen, 2);
        (_items.diamond.spawnChance, _items.coin.spawnChance, _items.cockroach.spawnChance) = (diamond, coin, cockroach);
        Assert.All(picks.Split(','), name => Assert.Equal(name, _items.Pick().Node.Name));
    }

    [Theory]
    [MemberData(nameof(NameContrastTests.Each), MemberType = typeof(NameContrastTests))]
    public void A_lone_player_s_opponent_wears_nothing_near_the_player_s_colour(PlayerColor colour)
    {
        (MatchSetup.Of(Kitchen, 1) with { Colours = [colour] }).Open(_driver).Started();
        _driver.Tick(2);
        // White is dropped from the player's tones only, because the opponent may be white itself
        // and the two would then count as alike.
        var player = Tones(Scenes.FindAll<CatHand>().Single().Node).Where(tone => tone != Color.White).ToList();
        var opponent = Tones(Scenes.FindAll<AiCat>().Single().Node).ToList();
        // Makes sure that the player's own colour is among the tones compared, so that the loop
        // cannot pass on the wrong sprites.
        Assert.Contains(Palette.Of(colour), player);
        foreach (var (mine, theirs) in player.SelectMany(mine => opponent.Select(theirs => (mine, theirs))))
            Assert.True(Perceived.Difference(mine, theirs) >= Perceived.DistinctTones, $"{colour}'s {mine} is near {theirs}");

        var scores = Driver.Find<CatManager>().scoreTexts;
        Assert.True(Perceived.Difference(scores[0].Color, scores[1].Color) >= Perceived.DistinctTones);
        Assert.True(Perceived.Contrast(scores[1].Color, Palette.Cream) >= Perceived.LeastTextContrast);
    }

    /// <summary>The colours that a figure's pictures are painted in.</summary>
    private static IEnumerable<Color> Tones(Node figure) => figure.GetAll<Sprite>().Select(sprite => sprite.Colour).Distinct();

    /// <summary>Opens a scene in which items appear only when a test shows them.</summary>
    private List<Cat> Open(int scene, int players)
    {
        _match = MatchSetup.Of(scene, players).Open(_driver).Started();
        _driver.Tick(2);
        _items = Driver.Find<ItemSpawn>();
        // Stops the spawner from showing items of its own, which would alter the scores that the
        // tests count.
        _items.Node.Active = false;
        return Scenes.FindAll<Cat>();
    }

    /// <summary>
    /// Calls the grab directly, which also serves the computer's cat, as it has no key. Seven calls
    /// 0.2 seconds apart all score, so the tap limit that W meets does not hold here.
    /// </summary>
    private void Feed(Cat cat, DraggableObject item)
    {
        item.Node.Active = true;
        cat.HandMovement();
        _driver.Wait(0.2f);
    }
}

/*
 * Walks the menu to a chosen screen and compares the drawn boxes and font sizes of the nodes
 * there. Each test makes its own Driver and must finish its MenuWalk before it looks up a cell or
 * a card, because the lookups read the scene as it stands at that moment. Title and Lock pick out
 * the parts of a grid cell for the grid test, one by its text and the other by its node's name.
 */
namespace Huddle.Tests;

/// <summary>The menu's layout in both languages: what must not shrink, and what must not cover what.</summary>
public sealed class MenuLookTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Grid_titles_share_one_size_that_fits_each_and_a_lock_leaves_the_stars_uncovered(string language)
    {
        using var driver = new Driver(language: language);
        new MenuWalk(driver).SkipFirstStart().ToGrid(1);
        var cells = Scenes.FindAll<GameSelector>();
        var titles = cells.Select(cell => Title(cell.Node, cell.gameName)).ToList();

        Assert.Single(titles.Select(title => title.FontSize).Distinct());
        // Fitting the text again from its current size, within the label's own width, must give
        // that same size back.
        Assert.All(titles, title => Assert.Equal(title.FontSize, Label.SizeToFit(title.Text, title.FontSize, title.Node.Size.X)));
        // One shared size could also be reached by shrinking every title, so this sets a floor.
        Assert.True(titles[0].FontSize >= 25, $"{titles[0].FontSize}");

        var locked = cells.Where(cell => cell.achievements.Length > 0 && Lock(cell) != null).ToList();
        // Without a locked cell that has stars, the loop below would check nothing and still pass.
        Assert.NotEmpty(locked);
        foreach (var cell in locked)
        {
            // The stars' boxes are merged into one, so a lock part may not sit in a gap between
            // two stars either. Aggregate throws on an empty list, hence the filter on the count
            // of stars above.
            var stars = cell.achievements.Select(star => Drawn.Box(star.Node.Parent!)).Aggregate((a, b) => a.Union(b));
            Assert.All(Lock(cell)!.Children, part => Assert.False(Drawn.Box(part).Overlaps(stars), $"{cell.gameName}: {part.Name}"));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_pick_number_stands_on_its_badge_clear_of_the_icon(string language)
    {
        using var driver = new Driver(language: language);
        new MenuWalk(driver).SkipFirstStart().Tap("Championship").SetUp(2).Tap("Chosen games", "Snake", "Tanks");
        // The number is the order of picking: Snake was tapped first and reads 1, Tanks second and
        // reads 2.
        foreach (var (game, number) in new[] { ("Snake", "1"), ("Tanks", "2") })
        {
            var cell = Scenes.FindAll<GameSelector>().Single(each => each.gameName == game);
            var icon = cell.Node.GetAll<Sprite>().Single(sprite => sprite.Picture == cell.gameIco);
            Assert.Equal(number, cell.selectedCount.Text);
            // The number and the badge that holds it are measured separately, since either could
            // reach the icon alone.
            Assert.False(Drawn.Box(cell.selectedCount.Node).Overlaps(Drawn.Box(icon.Node)), game);
            Assert.False(Drawn.Box(cell.selectedCount.Node.Parent!).Overlaps(Drawn.Box(icon.Node)), game);
        }
    }

    [Fact]
    public void The_name_tip_stays_inside_its_card()
    {
        using var driver = new Driver();
        // Picking the colours ends on the avatar page, where the cards are; four colours give
        // cards 0 to 3.
        new MenuWalk(driver).SkipFirstStart().Tap("Quick game").PickColours(PlayerColor.Red, PlayerColor.Blue, PlayerColor.Yellow, PlayerColor.Green);
        var cards = Enumerable.Range(0, 4).Select(slot => Driver.Showing($"Card {slot}").Single()).ToList();
        foreach (var card in cards)
        {
            var tip = card.Children.Single(child => child.Name == "Tip");
            var (inner, outer) = (Drawn.Box(tip), Drawn.Box(card));
            Assert.True(inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y, card.Name);
        }
    }

    /// <summary>
    /// Compares with the catalogue's title as it reads now, and Single fails if no label, or more
    /// than one, carries it.
    /// </summary>
    private static Label Title(Node cell, string game) =>
        cell.GetAll<Label>().Single(label => label.Text == Catalog.Games.Single(entry => entry.Name == game).Title.ToString());

    private static Node? Lock(GameSelector cell) => cell.Node.Children.SingleOrDefault(child => child.Name.EndsWith(" lock"));

    /// <summary>The balance and its advertisement button stay above every card, so a card's close button keeps off them.</summary>
    [Theory]
    [InlineData("Wheel"), InlineData("Settings"), InlineData("Daily reward"), InlineData("Tanks 1"), InlineData("Tanks 2")]
    public void A_card_s_close_button_leaves_the_coin_bar_clear(string card)
    {
        using var driver = new Driver();
        var walk = new MenuWalk(driver);
        switch (card)
        {
            case "Daily reward":
                // SkipFirstStart stores today's date for the reward, so this card is reached
                // through the whole first start instead.
                driver.WaitUntil(() => MenuWalk.Shows("Close story"), mostSeconds: 8);
                walk.Tap("Close story", "Confirm age", "Accept notice");
                Assert.True(MenuWalk.Shows("Collect daily reward"));
                break;
            // The last character is the player count: "Tanks 2" gives '2' - '0' = 2, and the cell
            // is opened for two players.
            case ['T', 'a', 'n', 'k', 's', ' ', var players]:
                walk.SkipFirstStart().ToGrid(players - '0').TapCell("Tanks");
                break;
            default:
                walk.SkipFirstStart().Tap(card);
                break;
        }

        driver.Wait(0.5f);
        var close = Drawn.Box(Assert.Single(Driver.Showing("Close")));
        foreach (var bar in (string[])["Coins", "Free coins"])
            Assert.All(Driver.Showing(bar), part => Assert.False(close.Overlaps(Drawn.Box(part)), $"{card}: the close button covers {bar}"));
    }
}

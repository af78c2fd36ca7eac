/*
 * Checks the snake game: turning, wrapping, growing, poison, collisions, scoring and what the
 * screen says. Open starts a match, removes the apples that the level lays out and returns the
 * snake in slot 0, so points come from Feed or from a rival's crash. Feed drops food on the head,
 * Turn presses the one steering key, and SegmentsOf counts body pieces in the scene. The driver is
 * shared by all of these and must exist before Open.
 */
using Snake;
using Space_war;
using Tanks;

namespace Huddle.Tests;

public sealed class SnakeTests : IDisposable
{
    private const int Meadow = 47;

    /// <summary>
    /// Not read-only, because the briefing test swaps it for a driver in another language.
    /// </summary>
    private Driver _driver = new();
    private Match _match = null!;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 0, -1)]
    public void Presses_turn_clockwise_and_every_edge_leads_to_the_opposite_one(int presses, int x, int y)
    {
        var (snake, way) = (Open(1), new Vector2(x, y));
        Turn(presses, gap: 0.4f);
        // Places the snake shortly before the edge it is heading for, off the centre line, so that
        // a wrap into the wrong lane would show in the sideways check.
        var start = x == 0 ? new Vector2(7, y * 6) : new Vector2(x * 11.5f, 2);
        snake.Node.Teleport(start);
        _driver.Wait(1);

        Assert.False(snake.IsDead);
        // The heading goes left, up, right, down as presses are added. Projected on it, a snake
        // that has wrapped lies on the negative side.
        Assert.InRange(Vector2.Dot(snake.Node.Position, way), -12.8f, -4);
        Assert.Equal(0, Vector2.Dot(snake.Node.Position - start, way.Rotated(90)), 0.01f);
        Turn(1, gap: 0);
        // One more press after the wrap must turn the head another 90 degrees clockwise.
        Assert.Equal(1, Vector2.Dot(snake.head.Up, way.Rotated(-90)), 0.01f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_tightest_about_turn_is_safe_but_a_loop_is_not(int presses, bool dies)
    {
        var snake = Open(1);
        // Six apples give a long body and stay one short of the seven that would end the game.
        Feed(snake, Tags.Point, times: 6);
        _driver.Wait(2);
        snake.Node.Teleport(new Vector2(8, -2));
        _driver.Wait(0.6f);
        // Presses follow each other about as fast as clickRate lets them count. Two of them send
        // the snake back beside its own body; the third closes the loop and runs it into itself.
        Turn(presses, gap: snake.clickRate - 2 * Clock.Step);
        _driver.Wait(0.5f);
        Assert.Equal(dies, snake.IsDead);
    }

    [Fact]
    public void Poison_takes_the_tail_bit_by_bit_and_then_the_snake()
    {
        var snake = Open(3);
        Feed(snake, Tags.Point);
        // The first poison also takes the point just earned and leaves two segments, the second
        // leaves none, and with no tail left the third kills.
        foreach (var left in (int[])[2, 0])
        {
            Feed(snake, SnakeHead.PoisonTag);
            _driver.Wait(0.7f);
            Assert.Equal((left, 0, false), (SegmentsOf(snake), snake.Point, snake.IsDead));
        }

        Feed(snake, SnakeHead.PoisonTag);
        Assert.True(snake.IsDead);
    }

    [Theory]
    [InlineData(2)] // the death ends the round
    [InlineData(3)]
    public void No_segment_is_left_of_a_snake_that_dies_while_it_shrinks(int players)
    {
        var snake = Open(players);
        Feed(snake, Tags.Point, times: 2);
        Feed(snake, SnakeHead.PoisonTag);
        // The kill comes straight after the poison, before the 0.7 seconds that shrinking is given
        // elsewhere, so both clear segments at once.
        snake.Kill();
        _driver.Wait(1.2f);
        Assert.Equal(0, SegmentsOf(snake));
    }

    [Fact]
    public void The_red_mushroom_turns_poison_into_food_and_breaks_crates_but_not_rocks()
    {
        var snake = Open(1);
        Feed(snake, SnakeHead.RedMushroomTag);
        Feed(snake, SnakeHead.PoisonTag);
        // Under the mushroom's effect the poison counts as an apple: one point and a longer tail
        // instead of a loss.
        Assert.Equal((1, 7), (snake.Point, snake.Tails.Count));

        var crate = Driver.Find<DestroyedCell>();
        snake.Node.Teleport(crate.Node.Position);
        _driver.Tick(2);
        Assert.Equal((false, false), (crate.IsIntact, snake.IsDead));
        snake.Node.Teleport(Driver.Find<EdgePosition>().Node.Position);
        _driver.Tick(2);
        // Alone, the snake's death loses the match, so the outcome shows that the obstacle killed
        // it.
        Assert.Equal(Outcome.Lost, _match.Outcome);
    }

    [Fact]
    public void Running_into_a_snake_kills_and_feeds_it_twice()
    {
        var (snake, other) = (Open(3), _match.Player<SnakeHead>(2));
        // The third tail segment of the rival is hit; the rival gets two points for it, while the
        // snake that ran into it dies.
        snake.Node.Teleport(other.Tails[2].Position);
        _driver.Tick(2);
        Assert.Equal((true, 2, "2/7"), (snake.IsDead, other.Point, other.countText!.Text));
        Assert.Equal(2, Store.GetInt("AchievementSnakeEat"));
    }

    [Fact]
    public void A_round_that_ends_off_screen_leaves_nothing_behind_and_turning_possible()
    {
        var snake = Open(2);
        Feed(snake, Tags.Point);
        _driver.WaitUntil(() => snake.Node.Position.X > 0);
        _match.Player<SnakeHead>(1).Kill();
        // Feeding after the round is decided must not leave new segments behind for the next one.
        Feed(snake, Tags.Point);
        _driver.Wait(0.2f);
        Assert.Empty(Scenes.FindAll<SnakeBody>());

        _driver.WaitUntil(() => _match.Player<SnakeHead>(1).IsPlaying);
        Turn(1, gap: 0);
        // Five segments and no points are a fresh start, so nothing eaten earlier has carried
        // over.
        Assert.Equal((Vector2.UnitX, 5, "0/7"), (snake.MoveDir, SegmentsOf(snake), snake.countText!.Text));
    }

    [Fact]
    public void Seven_points_win_the_game_and_outrank_rounds_that_others_took()
    {
        var (snake, other) = (Open(2), _match.Player<SnakeHead>(1));
        // Gives the rival two rounds in advance. Reaching seven points must still lift the
        // winner's count above that, and the result line must show points, not rounds.
        other.WinCount = 2;
        Feed(other, Tags.Point, times: 2);
        Feed(snake, Tags.Point, times: 7);
        Assert.Equal(0, _match.WinnerSlot);
        Assert.True(snake.WinCount > other.WinCount);
        _driver.Wait(1);
        Assert.Equal("7 apples to 2", Driver.Find<GameUi>().winnerLine.Text);
    }

    [Fact]
    public void A_lone_snake_that_crashes_is_shown_the_apples_it_ate_of_the_goal()
    {
        var snake = Open(1);
        Feed(snake, Tags.Point, times: 2);
        snake.Kill();
        _driver.Tick(2);
        Assert.Contains("2 of 7 apples", ResultPanel.Texts(Driver.Find<GameUi>().losePanel));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void Eating_brings_out_the_red_mushroom_and_with_several_players_poison(int players, int poisonous)
    {
        Feed(Open(players), Tags.Point, times: 4);
        _driver.WaitUntil(() => Driver.Find<SnakeManager>().redMushroom.isEnable, 2);
        // Counts the poison items that exist, whether or not they are showing: none for a lone
        // player, two for a pair.
        Assert.Equal(poisonous, Scenes.FindAll<ItemActivator>().Count(item => item.Node.Tag == SnakeHead.PoisonTag));
    }

    /// <summary>
    /// Counts pieces found in the scene and not the snake's own list, so that leftovers of a dead
    /// snake are noticed.
    /// </summary>
    private static int SegmentsOf(SnakeHead snake) => Scenes.FindAll<SnakeBody>().Count(segment => segment.head == snake);

    private void Turn(int presses, float gap)
    {
        for (var i = 0; i < presses; i++)
        {
            _driver.PressKey(Key.W);
            _driver.Wait(gap);
        }
    }

    /// <summary>
    /// Each round creates a small trigger on the head and lets two ticks pass. Destroy is called
    /// before those ticks, and callers count on one meal per piece: seven times means seven points.
    /// </summary>
    private void Feed(SnakeHead snake, string tag, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var food = Scenes.Place(new Node("Food") { Tag = tag }, snake.Node.Position);
            food.Add(new CircleCollider(0.2f) { IsTrigger = true });
            food.Destroy();
            _driver.Tick(2);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_briefing_names_the_colour_that_the_poison_mushrooms_are_drawn_in(string language)
    {
        // The driver made with the test has to go before another is started; Dispose later ends
        // the new one.
        _driver.Dispose();
        _driver = new Driver(language: language);
        Open(3);
        // The colours that a text may name, each at a hue that stands for it.
        (string En, string Ru, Color Hue)[] named =
        [
            ("Red", "Красн", Color.Hex(0xff0000)), ("Orange", "Оранж", Color.Hex(0xff8000)),
            ("Yellow", "Жёлт", Color.Hex(0xffff00)), ("Green", "Зелён", Color.Hex(0x00a000)),
            ("Teal", "Бирюзов", Color.Hex(0x008080)), ("Blue", "Син", Color.Hex(0x0000ff)),
            ("Purple", "Лилов", Color.Hex(0x800080)), ("Pink", "Розов", Color.Hex(0xff80c0)),
        ];
        var drawn = Driver.Find<SnakeManager>().mushroomPrefab().picture.Colour;
        // Picks the name whose hue is closest to the colour actually drawn, so the expected word
        // follows the picture if that is recoloured.
        var nearest = named.MinBy(colour => Perceived.HueDifference(colour.Hue, drawn));
        var briefing = Scenes.Canvas.GetAll<Label>().Select(label => label.Text).First(text => text.Contains(language == "en" ? "mushrooms" : "грибы"));
        var word = language == "en" ? nearest.En : nearest.Ru;
        // The match is case-sensitive. The Russian entries are stems, so that any ending fits.
        Assert.True(briefing.Contains(word, StringComparison.Ordinal), $"'{briefing}' does not name the mushrooms' {nearest.En.ToLowerInvariant()}.");
    }

    private SnakeHead Open(int players)
    {
        _match = MatchSetup.Of(Meadow, players).Open(_driver).Started();
        // Without this an apple in the snake's way could add a point or a segment that the test
        // did not ask for.
        Scenes.FindAll<ItemActivator>().FindAll(item => item.Node.Tag == Tags.Point).ForEach(apple => apple.Node.Destroy());
        return _match.Player<SnakeHead>(0);
    }
}

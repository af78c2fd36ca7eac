/*
 * Checks how the bird game scores a round, words its result card and treats dead, grounded and
 * squeezed birds. The levels, the Driver and the player keys come from RunnerTest. Most tests set
 * up gaps and deaths by touching a bird with a tagged object such as "Point" or "DeadZone", which
 * gives exact counts without flying the course. The others move birds or the camera and let time
 * pass.
 */
using Sky_Bird;

namespace Huddle.Tests;

public sealed class SkyBirdTests : RunnerTest
{
    /// <summary>
    /// Each row gives gaps and flaps by slot, the slots in order of death, the winning slot and the
    /// card's text. In the fourth row slot 0 has the most flaps, 4, but only 1 gap; slots 1 and 2
    /// lead with 3 gaps, and slot 2 wins by 2 flaps to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, new[] { 3, 0 }, new[] { 1, 0 }, 1, "3 gaps to 2")] // the most gaps
    [InlineData(new[] { 3, 3 }, new[] { 1, 2 }, new[] { 1, 0 }, 1, "3 gaps each: 2 flaps to 1")] // then the most flaps
    [InlineData(new[] { 3, 3 }, new[] { 2, 2 }, new[] { 0, 1 }, 0, "3 gaps each, 2 flaps each: first in line")] // then the earlier slot
    [InlineData(new[] { 1, 3, 3 }, new[] { 4, 1, 2 }, new[] { 2, 1, 0 }, 2, "3 gaps each: 2 flaps to 1")] // flaps count only among the leaders
    [InlineData(new[] { 0, 1, 0 }, new[] { 2, 0, 2 }, new[] { 1, 0, 2 }, 1, "1 gap to 0")] // the only point, though its bird fell first
    [InlineData(new[] { 0, 0, 0 }, new[] { 2, 0, 1 }, new[] { 2, 0, 1 }, 1, "")] // no points: the last to fall
    public void The_round_is_decided_once_every_bird_is_down_and_its_card_says_on_what(
        int[] gaps, int[] flaps, int[] deaths, int winner, string line)
    {
        var match = Start(Birds, gaps.Length);
        foreach (var (slot, bird) in match.Manager.Players.Index())
        {
            for (var gap = 0; gap < gaps[slot]; gap++)
                Touch(bird, "Point");
            for (var flap = 0; flap < flaps[slot]; flap++)
                Driver.PressKey(Keys[slot]);
        }

        foreach (var slot in deaths)
        {
            // Runs before each death, the last included, so a round decided while one bird still
            // flies would fail here.
            Assert.All(match.Manager.Players, bird => Assert.Equal(0, bird.WinCount));
            Touch(match.Manager.Players[slot], "DeadZone");
        }

        Assert.Equal(gaps.Select((_, slot) => slot == winner ? 1 : 0), match.Manager.Players.Select(bird => bird.WinCount));
        // The card is read one tick after the round is decided.
        Driver.Tick();
        Assert.Equal(line, Driver.Find<GameUi>().roundLine.Text);
    }

    /// <summary>
    /// The numbers are picked for Russian plurals: 41 takes the singular, 22 the form for two to
    /// four, and 5 and 16 the form for many. The flap noun agrees with the winner's count, so 41
    /// sets it and 37 does not.
    /// </summary>
    [Theory]
    [InlineData(16, 41, 37, "По 16 просветов: 41 взмах против 37")]
    [InlineData(2, 22, 5, "По 2 просвета: 22 взмаха против 5")]
    [InlineData(1, 5, 5, "По 1 просвету, по 5 взмахов: первый по очереди")]
    public void A_round_won_on_flaps_is_told_in_russian_with_the_counts_agreeing(int gaps, int flaps, int otherFlaps, string line)
    {
        var match = Start(Birds, 2);
        // The language is switched before any bird dies, so it is in place when the round is
        // decided and the card written.
        Store.SetString(Phrase.LanguageKey, "ru");
        foreach (var (slot, bird) in match.Manager.Players.Index())
        {
            for (var gap = 0; gap < gaps; gap++)
                Touch(bird, "Point");
            for (var flap = 0; flap < (slot == 0 ? flaps : otherFlaps); flap++)
                Driver.PressKey(Keys[slot]);
        }

        match.Manager.Players.ToList().ForEach(bird => Touch(bird, "DeadZone"));
        Driver.Tick();
        Assert.Equal(line, Driver.Find<GameUi>().roundLine.Text);
    }

    [Fact]
    public void A_gap_counts_once_on_the_label_and_for_each_bird_and_again_in_the_next_round()
    {
        var match = Start(Birds, 2);
        var (manager, birds) = (Driver.Find<SkyBirdController>(), Scenes.FindAll<BirdController>());
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal("0", manager.countTexts.Text);
            // Both birds pass the same gap together, so the label must show 1 and not 2, while
            // each bird still gets its own point.
            birds.ForEach(bird => bird.Node.Teleport(manager.pipes[0].Position));
            Driver.Wait(0.3f);
            Assert.Equal("1", manager.countTexts.Text);
            Assert.All(birds, bird => Assert.Equal(1, bird.PipeCount));

            birds.ForEach(bird => bird.Kill());
            Driver.WaitUntil(() => birds[0].IsPlaying);
        }

        // Each round ends level at one gap and no flaps, and a full tie goes to the earlier slot,
        // so slot 0 wins both.
        Assert.Equal(2, match.Manager.Players[0].WinCount);
    }

    [Theory]
    [InlineData("DeadZone", false)]
    [InlineData("DestroyedObject", true)]
    public void A_dead_bird_neither_flaps_nor_scores_and_falls_only_if_a_crow_hit_it(string killer, bool falls)
    {
        var bird = Start(Birds, 2).Player<BirdController>(0);
        Touch(bird, killer);
        // The height is taken after the deadly touch and before the key press, so a flap or a fall
        // shows up against it.
        var height = bird.Node.Position.Y;
        Driver.PressKey(Key.W);
        Touch(bird, "Point");
        Driver.Wait(0.3f);

        Assert.Equal((true, 0, 0), (bird.IsDead, bird.FlyCount, bird.PipeCount));
        Assert.Equal(falls, bird.Node.Position.Y < height);
    }

    [Fact]
    public void A_grounded_bird_can_take_off_again_but_is_left_behind_if_it_rests()
    {
        var match = Start(BirdAlone, 1);
        var bird = match.Player<BirdController>(0);
        // Time enough to come down untouched; the bird then flies on by more than 2 from a single
        // flap and lands again.
        Driver.Wait(0.7f);
        var landing = bird.Node.Position;
        Driver.PressKey(Key.W);
        Driver.Wait(1);
        var rest = bird.Node.Position;
        Assert.True(rest.X > landing.X + 2 && !bird.IsDead);

        Assert.Equal(Outcome.Lost, match.PlayOut());
        // The bird's x has not changed since it came to rest, so it was lost by being left behind
        // and not by running into something.
        Assert.Equal(rest.X, bird.Node.Position.X, 0.01f);
    }

    [Fact]
    public void No_bird_fits_through_the_last_gap_of_the_course_for_several()
    {
        var bird = Start(Birds, 2).Player<BirdController>(0);
        var gap = Driver.Find<SkyBirdController>().pipes[^1].Position;
        // The camera goes along to the last gap, so that the bird is not lost for being out of
        // view and the gap itself is what kills it.
        Camera.Main!.Node.Teleport(gap with { Y = 0 });
        bird.Node.Teleport(gap);
        Driver.Tick();
        Assert.True(bird.IsDead);
    }
}

/*
 * Checks the small helpers that games share: progress text, the prefab pooler with its singleton
 * rule, and the random list and array extensions. The pooler tests use the nested Pooler on the
 * bare stage of EngineTest and pass the one Model template both to the pool and to Get.
 */
using Tools.Extensions.Arrays;
using Tools.Extensions.List;
using Tools.Patterns.GenericPrefabPooler;

namespace Huddle.Tests;

public sealed class ToolTests : EngineTest
{
    private static readonly Template<Component> Model = () => new Node("copy").Add(new Animator());

    /// <summary>
    /// The count is capped from above only: 4 of 3 reads "3/3", while -2 of 3 stays "-2/3". A goal
    /// of 0 means no goal and drops the slash.
    /// </summary>
    [Theory]
    [InlineData(2, 7, "2/7")]
    [InlineData(3, 3, "3/3")]
    [InlineData(4, 3, "3/3")]
    [InlineData(14, 5, "5/5")]
    [InlineData(-2, 3, "-2/3")]
    [InlineData(4, 0, "4")]
    [InlineData(-2, 0, "-2")]
    public void A_count_against_its_goal_never_reads_past_it_and_one_without_a_goal_stands_alone(int count, int goal, string shown) =>
        Assert.Equal(shown, Progress.Of(count, goal));

    [Fact]
    public void A_pooler_grows_only_when_empty_and_reuses_the_last_returned()
    {
        var pooler = Scenes.World.Child("pool").Add(new Pooler { models = [Model], startSize = 2 });
        // ToList takes all three copies here and now. Two come from the starting stock, and the
        // third makes the pool grow to three children.
        var copies = Enumerable.Range(0, 3).Select(_ => pooler.Get(Model)!).ToList();
        Assert.Equal(3, pooler.Node.Children.Count);
        pooler.Release(copies[0]);
        pooler.Release(copies[1]);
        // The second release of the same copy must change nothing. Were it stored twice, both
        // calls of Get below would return copies[1].
        pooler.Release(copies[1]);
        Assert.False(copies[1].Active);
        Assert.Equal([copies[1], copies[0]], [pooler.Get(Model)!, pooler.Get(Model)!]);
        Assert.Null(pooler.Get(() => new Animator()));
    }

    [Fact]
    public void A_second_singleton_is_removed_or_is_an_error()
    {
        var first = Scenes.World.Child("a").Add(new Pooler { models = [Model] });
        var second = Scenes.World.Child("b").Add(new Pooler { models = [Model] });
        // The surplus pooler is checked after a tick, and the first one remains the Instance.
        Tick();
        Assert.Equal((first, true), (Pooler.Instance, second.IsDestroyed));
        var error = Assert.Throws<Pooler.SingletonMBException>(() => Scenes.World.Child("c").Add(new Pooler { isSilent = false }));
        // Only a and c are named, because b has already been removed.
        Assert.EndsWith("more than one Singleton: \"Pooler\". GameObject names: a, c, ", error.Message);
    }

    [Fact]
    public void Shuffling_reaches_every_order_and_drawing_from_nothing_is_an_error()
    {
        // A fair shuffle gives each of the six orders one chance in six, so 100 tries miss one of
        // them about once in fourteen million runs.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            int[] items = [1, 2, 3];
            items.Shuffle();
            return string.Concat(items);
        });
        Assert.Equal(6, orders.Distinct().Count());
        Assert.Equal("List is Empty", Assert.Throws<IndexOutOfRangeException>(() => new List<int>().RandomItemRemove()).Message);
        Assert.Equal("Array is Empty", Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().RandomItem()).Message);
    }

    private sealed class Pooler : PrefabPooler<Pooler>;
}

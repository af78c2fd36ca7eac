/*
 * Checks that a noun takes the right form for a count in English and in Russian, and that a
 * sentence with gaps is filled in both languages at once.
 */
namespace Huddle.Tests;

public sealed class NounTests
{
    /// <summary>
    /// Two English forms, for one and for more, then three Russian ones, as for 1, 2 and 5.
    /// </summary>
    private static readonly Noun Balloons = new("balloon", "balloons", "шар", "шара", "шаров");

    /// <summary>
    /// English uses the singular for 1 alone, while Russian goes by the last digit: 21 and 101 go
    /// like 1, and 122 like 2. Counts ending in 11 to 14 are the exception and go like 5, hence 111
    /// and 112.
    /// </summary>
    [Theory]
    [InlineData(0, "0 balloons", "0 шаров")]
    [InlineData(1, "1 balloon", "1 шар")]
    [InlineData(2, "2 balloons", "2 шара")]
    [InlineData(4, "4 balloons", "4 шара")]
    [InlineData(5, "5 balloons", "5 шаров")]
    [InlineData(11, "11 balloons", "11 шаров")]
    [InlineData(12, "12 balloons", "12 шаров")]
    [InlineData(14, "14 balloons", "14 шаров")]
    [InlineData(20, "20 balloons", "20 шаров")]
    [InlineData(21, "21 balloons", "21 шар")]
    [InlineData(22, "22 balloons", "22 шара")]
    [InlineData(25, "25 balloons", "25 шаров")]
    [InlineData(101, "101 balloons", "101 шар")]
    [InlineData(111, "111 balloons", "111 шаров")]
    [InlineData(112, "112 balloons", "112 шаров")]
    [InlineData(122, "122 balloons", "122 шара")]
    public void A_count_takes_the_form_that_its_last_digits_ask_for(int count, string english, string russian) =>
        Assert.Equal(new Phrase(english, russian), Balloons.Of(count));

    [Fact]
    public void A_sentence_takes_each_noun_in_its_own_language()
    {
        var points = new Noun("point", "points", "очко", "очка", "очков");
        // Each gap is filled by position with the form of the same language, so 1 and 3 call for
        // different Russian endings in one sentence.
        var sentence = new Phrase("Grab {0} before the cat gets {1}.", "Набери {0} раньше, чем кот наберёт {1}.");
        Assert.Equal(
            new Phrase("Grab 1 point before the cat gets 3 points.", "Набери 1 очко раньше, чем кот наберёт 3 очка."),
            sentence.With(points.Of(1), points.Of(3)));
    }
}

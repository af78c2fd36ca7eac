namespace Huddle.Game;

/// <summary>The form that a Russian noun takes after a number: 1 and 21 шар, 2 to 4 and 22 шара, 0, 5 to 20 and 25 шаров.</summary>
public enum RussianCount { One, Few, Many }

/// <summary>
/// A noun, with the words that agree with it, in each form that a count asks for: English one and other, Russian one,
/// few and many. The Russian forms are those that the sentence's case asks for ("Победи 1 паука", "Лопни 1 шар").
/// </summary>
public readonly record struct Noun(string One, string Other, string RuOne, string RuFew, string RuMany)
{
    public static RussianCount RussianCountOf(int count)
    {
        var (units, tens) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        if (tens is >= 11 and <= 14)
            return RussianCount.Many;
        return units switch
        {
            1 => RussianCount.One,
            >= 2 and <= 4 => RussianCount.Few,
            _ => RussianCount.Many,
        };
    }

    /// <summary>The noun alone, in the form that follows <paramref name="count"/>.</summary>
    public Phrase For(int count) => new(
        Math.Abs(count) == 1 ? One : Other,
        RussianCountOf(count) switch { RussianCount.One => RuOne, RussianCount.Few => RuFew, _ => RuMany });

    /// <summary>The count and the noun: "1 balloon", "5 шаров".</summary>
    public Phrase Of(int count)
    {
        var noun = For(count);
        return new($"{count} {noun.English}", $"{count} {noun.Russian}");
    }
}

namespace Huddle.Engine;

/// <summary>
/// A text about a number, in both languages, whose words agree with it. Each form holds {0} for the number. English has
/// one form for 1 and another for the rest; Russian has one for 1, 21, 31..., one for 2-4, 22-24... and one for the rest.
/// </summary>
public readonly record struct Counted(string EnglishOne, string EnglishMany, string RussianOne, string RussianFew, string RussianMany)
{
    public string Format(int number)
    {
        var form = Phrase.IsEnglish
            ? Math.Abs(number) == 1 ? EnglishOne : EnglishMany
            : RussianForm(Math.Abs(number)) switch { 0 => RussianOne, 1 => RussianFew, _ => RussianMany };
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, form, number);
    }

    // 11 to 14 take the form of 5 whatever their last digit.
    private static int RussianForm(int number) => (number % 10, number % 100) switch
    {
        (1, not 11) => 0,
        ( >= 2 and <= 4, < 12 or > 14) => 1,
        _ => 2,
    };
}

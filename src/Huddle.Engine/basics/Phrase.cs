using System.Globalization;

namespace Huddle.Engine;

/// <summary>A text in both languages. It reads as the one that the store names when it is used.</summary>
public readonly record struct Phrase(string English, string Russian)
{
    public const string LanguageKey = "CurrentLanguage";

    public static bool IsEnglish => Store.GetString(LanguageKey, mostLength: 2, "en") == "en";

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public string Format(params ReadOnlySpan<object?> arguments) => string.Format(CultureInfo.InvariantCulture, this, arguments);

    /// <summary>Both texts with the arguments put in; an argument that is a phrase goes in in the same language.</summary>
    public Phrase With(params object?[] arguments) => new(Fill(English, arguments, phrase => phrase.English),
        Fill(Russian, arguments, phrase => phrase.Russian));

    private static string Fill(string text, object?[] arguments, Func<Phrase, string> language) => string.Format(
        CultureInfo.InvariantCulture, text, Array.ConvertAll(arguments, argument => argument is Phrase phrase ? language(phrase) : argument));

    public override string ToString() => IsEnglish ? English : Russian;
}

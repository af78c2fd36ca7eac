using System.Globalization;

namespace Huddle.Engine;

/// <summary>A text in both languages. It reads as the one that the store names when it is used.</summary>
public readonly record struct Phrase(string English, string Russian)
{
    public const string LanguageKey = "CurrentLanguage";

    public static bool IsEnglish => Store.GetString(LanguageKey, "en") == "en";

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public string Format(params ReadOnlySpan<object?> arguments) => string.Format(CultureInfo.InvariantCulture, this, arguments);

    public override string ToString() => IsEnglish ? English : Russian;
}

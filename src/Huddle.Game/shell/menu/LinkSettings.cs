namespace Huddle.Game;

/// <summary>The addresses that the menu may open. A button whose address is empty is not shown.</summary>
public sealed record LinkSettings(string Community = "", string OtherGame = "", string SecondOtherGame = "", string Review = "")
{
    /// <summary>The addresses of this build.</summary>
    public static readonly LinkSettings Published = new();

    /// <summary>Null unless the text is an http or https address: any other scheme could start a program.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

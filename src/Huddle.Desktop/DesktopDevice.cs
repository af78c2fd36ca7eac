/*
 * Answers the game's questions about the machine through SDL and .NET, and holds the quit request
 * that the main loop polls between frames.
 */
namespace Huddle.Desktop;

internal sealed unsafe class DesktopDevice : IDevice
{
    public string Language { get; } = PreferredLanguage();
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
    public bool WantsToQuit { get; private set; }

    public string ShortDate(DateOnly date) => date.ToShortDateString();

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }

    public void Quit() => WantsToQuit = true;

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Copied into a managed string before the native list is freed; a missing or empty list
        // ends as "en".
        var language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}

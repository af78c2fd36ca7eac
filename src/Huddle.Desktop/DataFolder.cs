namespace Huddle.Desktop;

/// <summary>The user's folder for Huddle, held by one running copy at a time.</summary>
internal sealed class DataFolder(string path, FileStream? hold) : IDisposable
{
    public string Path => path;

    public static DataFolder Claim()
    {
        var path = SDL_GetPrefPath("", "Huddle") ?? throw new StartupException($"Huddle has no folder to save in: {SDL_GetError()}");
        FileStream? hold;
        try
        {
            // Whatever stands at the lock's name that is not a plain file is set aside, so that it cannot let a second copy in.
            hold = FolderFile.Hold(System.IO.Path.Combine(path, "running.lock"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock takes no save either, and the game will say so.
            return new DataFolder(path, null);
        }

        return new DataFolder(path, hold ?? throw new StartupException("Huddle is already running."));
    }

    public string File(string name) => System.IO.Path.Combine(path, name);

    public void Dispose() => hold?.Dispose();
}

namespace Huddle.Desktop;

/// <summary>The user's folder for Huddle, held by one running copy at a time.</summary>
internal sealed class DataFolder(string path, FileStream? hold) : IDisposable
{
    public string Path => path;

    public static DataFolder Claim()
    {
        var path = SDL_GetPrefPath("", "Huddle") ?? throw new StartupException($"Huddle has no folder to save in: {SDL_GetError()}");
        var lockFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (System.IO.File.Exists(lockFile))
        {
            throw new StartupException("Huddle is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock takes no save either, and the save will say so.
            return new DataFolder(path, null);
        }
    }

    public string File(string name) => System.IO.Path.Combine(path, name);

    public void Dispose() => hold?.Dispose();
}

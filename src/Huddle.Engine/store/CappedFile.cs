namespace Huddle.Engine;

/// <summary>A file of lines that keeps within a size: when full it keeps its newer half. A failed write is dropped.</summary>
public sealed class CappedFile(string path, int maxBytes)
{
    public void Append(string line)
    {
        try
        {
            File.AppendAllText(path, line + "\n");
            if (new FileInfo(path).Length <= maxBytes)
                return;
            var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is written here is never worth interrupting a game for.
        }
    }
}

using System.Text;

namespace Huddle.Engine;

/// <summary>
/// A file of lines that keeps within a size: when full it keeps its newer half. Whatever stands at its name that is not a
/// plain file is set aside, and a failed write is dropped, so that writing here never holds the game up.
/// </summary>
public sealed class CappedFile(string path, int maxBytes)
{
    public void Append(string line)
    {
        try
        {
            using var file = FolderFile.OpenMakingRoom(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes(line + "\n"));
            if (file.Length <= maxBytes)
                return;

            // Only the half that is kept is read.
            var newer = new byte[maxBytes / 2];
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
            file.SetLength(0);
            file.Write(newer.AsSpan((Array.IndexOf(newer, (byte)'\n') + 1)..));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What is written here is never worth interrupting a game for.
        }
    }
}

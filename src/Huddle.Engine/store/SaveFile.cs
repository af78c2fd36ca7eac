namespace Huddle.Engine;

/// <summary>
/// Keeps the store on disk, writing on a thread of its own. Each save goes to a temporary file, is flushed, and is then
/// renamed into place, so a kill at any moment leaves a whole old or a whole new save. The one before stays as a backup.
/// </summary>
/// <param name="complain">Told, from either thread, of a damaged save and of the first of a run of failed writes.</param>
public sealed class SaveFile(string folder, Action<string> complain) : IDisposable
{
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    // Far more than the game ever writes: a longer file has been made by something else, and reading on would only fill memory.
    private const int MostBytes = 16 << 20;

    private readonly AutoResetEvent _wake = new(false);
    private readonly Dictionary<string, StoredValue> _incoming = [];
    private Dictionary<string, StoredValue> _values = [];
    private Thread? _writer;
    private volatile bool _isClosing;
    private bool _isBlocked;
    private bool _isBehind;
    private bool _hasComplained;
    private volatile bool _hasFailed;

    public string SavePath { get; } = Path.Combine(folder, "save.json");
    public string BackupPath => SavePath + ".bak";

    /// <summary>Whether a change has failed to reach the disk, at any time since the save was opened.</summary>
    public bool HasFailed => _hasFailed;

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _writer?.Join();
    }

    internal Dictionary<string, StoredValue> Load()
    {
        _values = Read(SavePath) ?? Read(BackupPath) ?? [];
        _writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "save" };
        _writer.Start();
        return new Dictionary<string, StoredValue>(_values);
    }

    internal void Save(Dictionary<string, StoredValue> changes)
    {
        lock (_incoming)
        {
            foreach (var (key, value) in changes)
                _incoming[key] = value;
        }

        _wake.Set();
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private Dictionary<string, StoredValue>? Read(string path)
    {
        try
        {
            var bytes = FolderFile.Read(path, MostBytes);
            if (bytes == null)
                return null;
            if (bytes.Length > 0 && SaveFormat.Read(bytes) is { } values)
                return values;
        }
        catch (InTheWayException)
        {
            // Kept aside below, as damage is.
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            complain($"Could not read {path}: {error.Message}");
        }

        MoveAside(path);
        return null;
    }

    private void MoveAside(string path)
    {
        try
        {
            complain($"{path} is damaged; it is kept as {FolderFile.SetAside(path)}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // What cannot be moved out of the way must not be written over either.
            _isBlocked = _hasFailed = true;
            complain($"{path} is damaged and cannot be moved, so nothing will be saved: {error.Message}");
        }
    }

    private void WriteUntilClosed()
    {
        for (var isLast = false; !isLast && !_isBlocked;)
        {
            _wake.WaitOne(_isBehind ? RetryAfter : Timeout.InfiniteTimeSpan);
            isLast = _isClosing;
            lock (_incoming)
            {
                foreach (var (key, value) in _incoming)
                    _values[key] = value;
                _isBehind |= _incoming.Count > 0;
                _incoming.Clear();
            }

            if (_isBehind)
                Write();
        }
    }

    private void Write()
    {
        var temporary = SavePath + ".tmp";
        try
        {
            // Made anew, so that whatever was left under the name is never opened. A folder there is set aside, as is one
            // at the backup's name, which the save could not be renamed over.
            MakeRoom(temporary);
            File.Delete(temporary);
            using (var stream = FolderFile.Open(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                SaveFormat.Write(stream, _values);
                stream.Flush(flushToDisk: true);
            }

            MakeRoom(BackupPath);
            if (File.Exists(SavePath))
                File.Replace(temporary, SavePath, BackupPath);
            else
                File.Move(temporary, SavePath);
            _isBehind = _hasComplained = false;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _hasFailed = true;
            if (!_hasComplained)
                complain($"Could not save to {SavePath}, and will keep trying: {error.Message}");
            _hasComplained = true;
        }
    }

    private void MakeRoom(string path)
    {
        if (FolderFile.MakeRoom(path) is { } aside)
            complain($"{path} was in the way; it is kept as {aside}.");
    }
}

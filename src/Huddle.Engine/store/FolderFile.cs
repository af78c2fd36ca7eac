using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Huddle.Engine;

/// <summary>
/// The one way into the files of the game's folder. It opens a plain file, or a link that ends at one, and nothing else:
/// a pipe, a device or a folder at the name is <see cref="InTheWayException">in the way</see>, and is never opened so
/// that the game would wait on it. Opening one for writing would wait for a reader, and reading a device may never end.
/// </summary>
public static partial class FolderFile
{
    /// <summary>Opens a plain file, or throws <see cref="InTheWayException"/> for whatever else stands at the name.</summary>
    /// <param name="mode">Open, OpenOrCreate or CreateNew; CreateNew never follows a link.</param>
    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        if (mode is not (FileMode.Open or FileMode.OpenOrCreate or FileMode.CreateNew))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Only Open, OpenOrCreate and CreateNew are kept to.");
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere only a folder is told apart. Windows keeps its pipes out of the file system; macOS, where the game
            // has not been tried, would want the calls below with its own numbers.
            if (Directory.Exists(path))
                throw new InTheWayException(path, "is a folder");
            return new FileStream(path, mode, access, FileShare.ReadWrite | FileShare.Delete);
        }

        // Looked at first, so that a device is not even opened; looked at again once open, in case it changed meanwhile.
        if (Unix.Kind(path) is not (Unix.Absent or Unix.Plain) and var kind)
            throw new InTheWayException(path, Unix.Describe(kind));
        var handle = Unix.Open(path, mode, access);
        int opened;
        try
        {
            opened = Unix.Kind(handle);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        if (opened != Unix.Plain)
        {
            handle.Dispose();
            throw new InTheWayException(path, Unix.Describe(opened));
        }

        return new FileStream(handle, access);
    }

    /// <summary>
    /// Opens a plain file as <see cref="Open"/> does, first setting aside, under a name of its own, whatever else is there.
    /// </summary>
    public static FileStream OpenMakingRoom(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return Open(path, mode, access);
        }
        catch (InTheWayException)
        {
            SetAside(path);
            return Open(path, mode, access);
        }
    }

    /// <summary>The whole of a plain file, or null if there is nothing at the name.</summary>
    /// <exception cref="InTheWayException">Anything else at the name, or a file longer than <paramref name="mostBytes"/>.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        FileStream stream;
        try
        {
            stream = Open(path, FileMode.Open, FileAccess.Read);
        }
        catch (FileNotFoundException)
        {
            return null;
        }

        using (stream)
        {
            // Read up to one byte past the bound, which is how a file too long is told, whatever its size says.
            var bytes = new byte[Math.Min(stream.Length, mostBytes) + 1];
            var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > mostBytes)
                throw new InTheWayException(path, $"is longer than {mostBytes} bytes");
            return bytes[..length];
        }
    }

    /// <summary>Sets aside a folder at the name, which a file can neither be deleted as, nor renamed over.</summary>
    /// <returns>The name it has now, or null if no folder was in the way.</returns>
    public static string? MakeRoom(string path) => Directory.Exists(path) ? SetAside(path) : null;

    /// <summary>Renames whatever is at the name, a folder too, to the first free name of the form <c>name.damaged-N</c>.</summary>
    /// <returns>The name it has now.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Exists(name));
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Holds a plain file at the name against every other copy of the game, making room for it as needed, for as long as
    /// the stream is open. The system lets go when the process ends, however it ends.
    /// </summary>
    /// <returns>Null if another copy holds it already.</returns>
    public static FileStream? Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            MakeRoom(path);
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                return null;
            }
        }

        var stream = OpenMakingRoom(path, FileMode.OpenOrCreate, FileAccess.Read);
        if (Unix.TryLock(stream.SafeFileHandle))
            return stream;
        stream.Dispose();
        return null;
    }

    /// <summary>Anything at the name, a broken link too.</summary>
    private static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>The few calls that .NET's own files lack: an open that never waits, a file's type, and a lock.</summary>
    private static partial class Unix
    {
        public const int Absent = -1;
        public const int Plain = 0x8000;

        private const int Folder = 0x4000;
        private const int Pipe = 0x1000;
        private const int TypeBits = 0xF000;

        // Linux's own numbers, which are the same on x86-64 and on Arm.
        private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
        private const int Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
        private const int CurrentFolder = -100, EmptyPath = 0x1000, TypeWanted = 1;
        private const int LockExclusive = 2, LockNonBlocking = 4;
        private const int NoEntry = 2, Denied = 13, AlreadyThere = 17, WouldBlock = 11, NotPermitted = 1, NoSuchCall = 38;

        // What the system fills in for a file's status: 256 bytes, with the type and mode in the 16 bits at 28.
        private const int StatusBytes = 256, ModeAt = 28;

        public static int Kind(string path)
        {
            var status = new byte[StatusBytes];
            return KindFrom(statx(CurrentFolder, path, 0, TypeWanted, status), status, path);
        }

        public static int Kind(SafeFileHandle handle)
        {
            var status = new byte[StatusBytes];
            return KindFrom(statx(handle, "", EmptyPath, TypeWanted, status), status, "an open file");
        }

        public static string Describe(int kind) => kind switch
        {
            Folder => "is a folder",
            Pipe => "is a pipe",
            _ => "is not a plain file",
        };

        public static SafeFileHandle Open(string path, FileMode mode, FileAccess access)
        {
            var flags = access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite }
                | mode switch { FileMode.CreateNew => Create | Exclusive, FileMode.OpenOrCreate => Create, _ => 0 }
                | NonBlocking | NoTerminal | CloseOnExec;
            var handle = open(path, flags, 0b110_110_110);
            if (!handle.IsInvalid)
                return handle;
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error switch
            {
                NoEntry => new FileNotFoundException($"{path} does not exist.", path),
                Denied or NotPermitted => new UnauthorizedAccessException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
                AlreadyThere => new IOException($"{path} exists already."),
                _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        public static bool TryLock(SafeFileHandle handle)
        {
            if (flock(handle, LockExclusive | LockNonBlocking) == 0)
                return true;
            var error = Marshal.GetLastPInvokeError();
            return error == WouldBlock ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        private static int KindFrom(int result, byte[] status, string path)
        {
            if (result == 0)
                return BitConverter.ToUInt16(status, ModeAt) & TypeBits;
            // A system or a sandbox without this call cannot tell: the open never waits and the read is bounded all the same.
            var error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoEntry => Absent,
                NoSuchCall or NotPermitted => Plain,
                _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial SafeFileHandle open(string path, int flags, int mode);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(int folder, string path, int flags, int mask, byte[] status);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int statx(SafeFileHandle file, string path, int flags, int mask, byte[] status);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int flock(SafeFileHandle handle, int operation);
    }
}

/// <summary>Something at a file's name that is not a plain file, or not one that the game could use.</summary>
public sealed class InTheWayException(string path, string what) : IOException($"{path} {what}.");

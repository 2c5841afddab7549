namespace Tumbletrack.Engine;

/// <summary>Another copy of the game holds the data folder. The world has already said so in its log.</summary>
public sealed class AlreadyRunningException(string message) : Exception(message);

/// <summary>
/// Keeps a data folder to one game at a time: each copy writes the whole preferences file, so the one that saved last would
/// wipe the other's progress. The system lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    /// <summary>Stays in the folder: deleting it on the way out would let a copy that opened it meanwhile hold a file that no longer counts.</summary>
    public const string FileName = "lock";

    // What the system says of a lock that another process holds: Linux's and macOS's "would block", Windows' sharing and lock violations.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Makes the folder if need be. A folder that cannot be written is not held: it keeps no progress for a second copy to
    /// wipe, and the preferences report it as they first write.
    /// </summary>
    /// <exception cref="AlreadyRunningException">Another copy holds the folder. Nothing in it has changed.</exception>
    public static FolderLock Take(string folder, Action<string> reportError)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Unshared, .NET takes the operating system's own lock on the file: an advisory flock on Linux.
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException exception) when (exception.GetType() == typeof(IOException) && HeldElsewhere.Contains(exception.HResult))
        {
            var message = $"The game is already running on this data folder ({folder}).";
            reportError(message);
            throw new AlreadyRunningException(message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

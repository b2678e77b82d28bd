using System.Text;
using System.Threading;

namespace Brawler.Engine.Storage;

/// <summary>
/// A copy of the game's hold on its data folder: the lock file, locked, with a mark of this copy's own in it. The folder may be
/// deleted under the game and made again, and the lock with it; the hold then takes the new folder as soon as it sees that,
/// so that a copy started later finds it held. Once another copy has taken it first, this copy writes there no more, even
/// after that one has ended: what it played there is that copy's to keep.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    /// <summary>How often, in milliseconds, the hold looks whether its lock file is still the one at its path.</summary>
    private const int Period = 1000;

    private readonly Lock gate = new();
    private readonly Func<FileStream> take;
    private readonly string path;
    private static int holdsTaken;

    /// <summary>This copy of the game and this hold of it, as no other process, nor another hold of this one, writes it.</summary>
    private readonly byte[] mark = Encoding.UTF8.GetBytes(
        $"{Environment.MachineName} {Environment.ProcessId} {System.Diagnostics.Process.GetCurrentProcess().StartTime.Ticks} {Interlocked.Increment(ref holdsTaken)}");
    private readonly Timer watch;
    private FileStream? stream;
    private bool isLetGo;
    private bool isTakenByAnother;

    /// <param name="take">Opens and locks the lock file; throws where it cannot, or where another copy holds it.</param>
    public FolderHold(string path, Func<FileStream> take)
    {
        (this.path, this.take) = (path, take);
        stream = Mark(take());
        watch = new Timer(_ => TryKeep(), null, Period, Period);
    }

    /// <summary>Makes sure that the lock at the path is this copy's before a write.</summary>
    /// <exception cref="IOException">Another copy holds the folder now, or it cannot be taken again.</exception>
    public void Keep()
    {
        lock (gate)
        {
            if (isLetGo || isTakenByAnother)
            {
                throw new IOException(isLetGo ? $"The lock {path} has been let go." : $"Another copy of the game has taken {path}.");
            }

            byte[]? found = Found();
            if (stream != null && found != null && found.AsSpan().SequenceEqual(mark))
            {
                return;
            }

            stream?.Dispose();
            stream = null;
            if (found is [_, ..])
            {
                isTakenByAnother = true;
                throw new IOException($"Another copy of the game has taken {path}.");
            }

            Log.Warning($"The lock {path} is gone; the folder is taken again.");
            try
            {
                stream = Mark(take());
            }
            catch (IOException taken) when (SaveFile.IsTakenByAnother(taken))
            {
                isTakenByAnother = true;
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isLetGo = true;
            watch.Dispose();
            stream?.Dispose();
            stream = null;
        }
    }

    private void TryKeep()
    {
        try
        {
            Keep();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next write tries again, and says so when it fails.
        }
    }

    private FileStream Mark(FileStream taken)
    {
        taken.SetLength(0);
        taken.Write(mark);
        taken.Flush();
        return taken;
    }

    /// <summary>
    /// What the file at the path holds, or null where there is none to read. Windows lets no one delete a file held open this
    /// way, nor read it, so there it is always this copy's.
    /// </summary>
    private byte[]? Found()
    {
        if (OperatingSystem.IsWindows())
        {
            return mark;
        }

        try
        {
            return SaveFile.ReadRegularFile(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

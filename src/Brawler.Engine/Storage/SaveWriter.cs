using System.Threading;

namespace Brawler.Engine.Storage;

/// <summary>Writes snapshots of the save in the background. Of several that wait, only the newest is written.</summary>
internal sealed class SaveWriter(SaveFile file)
{
    private readonly Lock gate = new();
    private Dictionary<string, object> waiting = [];
    private Dictionary<string, object> writing = [];
    private bool isWaiting;
    private bool isFailing;
    private int isNewFailure;
    private Task? worker;

    public void Submit(Dictionary<string, object> values)
    {
        lock (gate)
        {
            waiting.Clear();
            foreach (var (key, value) in values)
            {
                waiting[key] = value;
            }

            isWaiting = true;
            worker ??= Task.Run(WriteWhileWaiting);
        }
    }

    public void Wait() => Volatile.Read(ref worker)?.Wait();

    /// <summary>Whether writes have begun to fail since this was last asked: once for each run of failures.</summary>
    public bool TakeNewFailure() => Interlocked.Exchange(ref isNewFailure, 0) == 1;

    private void WriteWhileWaiting()
    {
        while (TakeNext())
        {
            try
            {
                file.Write(writing);
                isFailing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Said once, not at every blow; each later flush tries again.
                if (!isFailing)
                {
                    Log.Error($"The game could not be saved, and the last save is kept: {exception.Message}");
                    Interlocked.Exchange(ref isNewFailure, 1);
                }

                isFailing = true;
            }
        }
    }

    private bool TakeNext()
    {
        lock (gate)
        {
            if (!isWaiting)
            {
                worker = null;
                return false;
            }

            (waiting, writing, isWaiting) = (writing, waiting, false);
            return true;
        }
    }
}

namespace Rubout.Game.Data;

// Saves written off the main thread. One worker writes them in the order they were asked for,
// each as SaveData would; every other operation on the save files (a save on the main thread, a
// load, a delete) first waits for the worker to be done, so the files only ever see one writer
// and the order of writes is the order of the game's saves.
public partial class FileExtend
{
    private static readonly object SaveGate = new();
    private static readonly Queue<Action> SaveJobs = new();
    private static bool _saving;

    /// <summary>
    /// Writes <paramref name="data"/> (which the caller hands over and no longer changes) to the save
    /// file named <paramref name="fileName"/>.gd on a worker thread, and returns at once. The outcome,
    /// null or the reason of a failure, is passed to <paramref name="done"/> on the worker; the file
    /// and its backups are exactly as <see cref="SaveData{T}(string, object)"/> leaves them.
    /// </summary>
    public static void SaveDataInBackground<T>(string fileName, T data, Action<string?> done)
        where T : class
    {
        // The folder is the running world's: found here, on the main thread.
        var path = FileNameToPath(fileName + ".gd");
        lock (SaveGate)
        {
            SaveJobs.Enqueue(() => done(WriteSave<T>(fileName, path, data)));
            if (_saving)
            {
                return;
            }

            _saving = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static _ => RunSaveJobs(), null);
    }

    /// <summary>Blocks until every save asked for in the background is on disk (or has failed).</summary>
    public static void WaitForSaves()
    {
        lock (SaveGate)
        {
            while (_saving)
            {
                Monitor.Wait(SaveGate);
            }
        }
    }

    private static void RunSaveJobs()
    {
        while (true)
        {
            Action job;
            lock (SaveGate)
            {
                if (!SaveJobs.TryDequeue(out job!))
                {
                    _saving = false;
                    Monitor.PulseAll(SaveGate);
                    return;
                }
            }

            try
            {
                job();
            }
            catch (Exception e)
            {
                // Only the outcome's handler can throw here (a write reports its failure instead).
                Log.Exception(e, "[SaveData] Handling a background save failed");
            }
        }
    }
}

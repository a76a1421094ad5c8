using System.Globalization;
using System.Text.Json;
using Rubout.Engine.Services;

namespace Rubout.Game.Data;

/// <summary>
/// The game's file utility: the save file in the persistent data folder, raw byte and JSON
/// writers, downloads and the reachability query. All operations are static and run on the main
/// thread, except the writing of a save asked for with <see cref="SaveDataInBackground{T}"/>. A save is never written in place: it replaces the file atomically and keeps backups,
/// and a load takes the newest copy that checks out.
/// </summary>
public partial class FileExtend : Component
{
    /// <summary>No save is bigger than this; a larger file is refused unread.</summary>
    public const long MaxSaveBytes = SaveLimits.MaxFileBytes;

    public static FileExtend? instance;

    private static readonly JsonSerializerOptions ItemJson = new() { IncludeFields = true, WriteIndented = true };

    static FileExtend() => StaticState.Register(static () =>
    {
        WaitForSaves();
        instance = null;
        OnProcessChanged = null;
        isConnected = false;
        network = 0;
    });

    public delegate void ProcessChangedDelegate(float process);

    /// <summary>Download progress, 0 to 1, raised once per frame while a texture downloads.</summary>
    public static event ProcessChangedDelegate? OnProcessChanged;

    public static bool isConnected;

    /// <summary>The last reachability read: 0 none, 1 mobile data, 2 local network.</summary>
    public static int network;

    /// <summary>
    /// Writes <paramref name="data"/> as a <typeparamref name="T"/> to the save file named
    /// <paramref name="fileName"/>.gd. Failures are logged, never thrown; the previous file and its
    /// backups then stand. Returns the reason of a failure, or null when the save is on disk.
    /// </summary>
    public static string? SaveData<T>(string fileName, object data)
        where T : class
    {
        WaitForSaves();
        string path;
        try
        {
            path = FileNameToPath(fileName + ".gd");
        }
        catch (Exception e)
        {
            Log.Error("[SaveData] Exception: " + fileName + " " + e.Message);
            return e.Message;
        }

        return WriteSave<T>(fileName, path, data);
    }

    // The write itself, on whichever thread saves. No collection is forced after it: the codec's
    // buffer is pooled, and a full collection would stop every thread, the main one too.
    private static string? WriteSave<T>(string fileName, string path, object data)
        where T : class
    {
        try
        {
            var existed = File.Exists(path);
            var record = (T)data;
            BackedUpFile.Write(path, SaveCodec.EncodeFile(record), static previous => SaveCodecReader.DecodeFile<T>(previous));
            Log.Info(existed
                ? "[SaveData] Done: " + fileName + " " + Now().ToString(CultureInfo.CurrentCulture) + "\n" + path
                : "[SaveData] Done: " + fileName + "\n" + path);
            return null;
        }
        catch (Exception e)
        {
            Log.Error("[SaveData] Exception: " + fileName + " " + e.Message);
            return e.Message;
        }
    }

    /// <summary>The record in the save file named <paramref name="fileName"/>.gd, from its newest good copy; none when there is none.</summary>
    public static T? LoadData<T>(string fileName)
        where T : class => LoadDataOutcome<T>(fileName).Value;

    /// <summary>
    /// What loading the save file named <paramref name="fileName"/>.gd found: the record from its
    /// newest good copy, and the copies it could not use.
    /// </summary>
    public static LoadOutcome<T> LoadDataOutcome<T>(string fileName)
        where T : class
    {
        WaitForSaves();
        try
        {
            var path = FileNameToPath(fileName + ".gd");
            if (!BackedUpFile.AnyExists(path))
            {
                Log.Warning("[LoadData] Error " + fileName + " NOT found");
                return new LoadOutcome<T>(null, null, []);
            }

            var outcome = BackedUpFile.Load(path, MaxSaveBytes, SaveCodecReader.DecodeFile<T>);
            if (outcome.Value is null)
            {
                Log.Error("[LoadData]: Exception: " + fileName + " " + string.Join("; ", outcome.Rejected));
                return outcome;
            }

            if (outcome.Source != path)
            {
                Log.Warning("[LoadData] " + fileName + " restored from " + Path.GetFileName(outcome.Source)
                    + (outcome.Rejected.Count > 0 ? " (" + string.Join("; ", outcome.Rejected) + ")" : string.Empty));
            }

            Log.Info("[LoadData] Done: " + fileName);
            return outcome;
        }
        catch (Exception e)
        {
            Log.Error("[LoadData]: Exception: " + fileName + " " + e.Message);
            return new LoadOutcome<T>(null, null, [e.Message]) { Unreadable = 1 };
        }
        finally
        {
            ReleaseMemory();
        }
    }

    /// <summary>Deletes a file and the backups the save store keeps of it, so an erased save cannot come back from a backup.</summary>
    public static void Delete(string path)
    {
        WaitForSaves();
        try
        {
            // Nothing to delete is not a failure: a path in a folder that is not there has no file.
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null && !Directory.Exists(folder))
            {
                return;
            }

            BackedUpFile.DeleteAll(path);
        }
        catch (Exception e)
        {
            Log.Error("[WWWWHeper] + Delete: " + e.Message);
        }
    }

    public static void DeleteData(string fileName) => Delete(fileName);

    /// <summary>The persistent data folder joined with a file name.</summary>
    public static string FileNameToPath(string fileName) => Path.Combine(World.Require().Folders.Data, fileName);

    /// <summary>Writes raw bytes, replacing any file there, and reports the outcome.</summary>
    public static void Save(Action<FileStatus>? status, string path, byte[] fileBytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null && !Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var shown = path.Replace('/', '\\');
        try
        {
            AtomicFile.WriteAllBytes(path, fileBytes);
            Log.Info("Saved Data to: " + shown);
            status?.Invoke(FileStatus.Success);
        }
        catch (IOException e)
        {
            Log.Warning("Failed To Save Data to: " + shown);
            Log.Warning("Error: " + e.Message);
            status?.Invoke(FileStatus.NotFound);
        }
        catch (Exception e)
        {
            Log.Warning("Failed To Save Data to: " + shown);
            Log.Warning("Error: " + e.Message);
            status?.Invoke(FileStatus.Fail);
        }
    }

    /// <summary>Writes an object's public fields as indented JSON. Failures are thrown.</summary>
    public static void SaveItemJson(object data, string path)
    {
        AtomicFile.WriteAllText(path, JsonSerializer.Serialize(data, data.GetType(), ItemJson));
        Log.Info("File created: " + path);
    }

    /// <summary>The last three "/"-separated parts of a link, or the empty text when it has fewer.</summary>
    public static string HideUrl(string url)
    {
        var parts = url.Split('/');
        return parts.Length < 3 ? string.Empty : string.Join('/', parts[^3..]);
    }

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    private static DateTime Now() => SystemWallClock.Current.Now;

    // A load is rare and large next to the frame's garbage (it runs before play): give the memory back at once.
    private static void ReleaseMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

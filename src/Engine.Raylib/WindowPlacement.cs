using System.Text.Json;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Raylib;

/// <summary>Where the window was and how big, kept in the settings folder between runs.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The saved placement, or null when there is none or it cannot be read (then the defaults apply).</summary>
    public static WindowPlacement? Load(string configFolder)
    {
        var path = Path.Combine(configFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var p = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path));
            return p is { Width: >= 100 and <= 16384, Height: >= 100 and <= 16384 } ? p : null;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"[Window] Ignoring unreadable {path}: {e.Message}");
            return null;
        }
    }

    public void Save(string configFolder)
    {
        try
        {
            Directory.CreateDirectory(configFolder);
            AtomicFile.WriteAllBytes(Path.Combine(configFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(this), keepBackups: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Window] Placement not saved: {e.Message}");
        }
    }
}

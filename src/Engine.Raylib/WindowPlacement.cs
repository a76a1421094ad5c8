using System.Text.Json;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Raylib;

/// <summary>Where the window was and how big, kept in the settings folder between runs.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The smallest window side the game accepts.</summary>
    public const int MinSide = 100;

    /// <summary>The largest window side anywhere, before the monitor's own size narrows it.</summary>
    public const int MaxSide = 8192;

    /// <summary>
    /// This placement made to fit a monitor's area: no side larger than the monitor's (nor than
    /// <see cref="MaxSide"/>), none smaller than <see cref="MinSide"/>, and the window moved so that
    /// it lies on the monitor. An area of size 0 (no monitor known) bounds the size by <see cref="MaxSide"/> only.
    /// </summary>
    public WindowPlacement FitTo(int areaX, int areaY, int areaWidth, int areaHeight)
    {
        var maxW = areaWidth > 0 ? Math.Min(areaWidth, MaxSide) : MaxSide;
        var maxH = areaHeight > 0 ? Math.Min(areaHeight, MaxSide) : MaxSide;
        var w = Math.Clamp(Width, MinSide, Math.Max(MinSide, maxW));
        var h = Math.Clamp(Height, MinSide, Math.Max(MinSide, maxH));
        if (areaWidth <= 0 || areaHeight <= 0)
        {
            return this with { Width = w, Height = h };
        }

        var x = Math.Clamp(X, areaX, Math.Max(areaX, areaX + areaWidth - w));
        var y = Math.Clamp(Y, areaY, Math.Max(areaY, areaY + areaHeight - h));
        return new WindowPlacement(x, y, w, h);
    }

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
            return p is { Width: >= MinSide and <= MaxSide, Height: >= MinSide and <= MaxSide } ? p : null;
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

using System.Diagnostics;
using SkiaSharp;

namespace Rubout.Desktop.Tests.Support;

/// <summary>Finds the game's window on the test display, captures it and drives the real mouse over it.</summary>
public sealed class WindowDriver(Display display)
{
    public string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["DISPLAY"] = display.Name;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>The window's id and its client area on the screen.</summary>
    public (string Id, int X, int Y, int Width, int Height) Find(string title)
    {
        var id = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", title).Split('\n')[0];
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", id).Split('\n')
            .Select(l => l.Split('=')).ToDictionary(p => p[0], p => p[1]);
        return (id, int.Parse(geometry["X"]), int.Parse(geometry["Y"]), int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
    }

    public SKBitmap Capture(string windowId, string path)
    {
        Run("import", "-window", windowId, "png:" + path);
        return SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture.");
    }

    /// <summary>Presses at the first point, moves through the others and lets go, as a player drags.</summary>
    public void Drag(IReadOnlyList<(int X, int Y)> points)
    {
        Run("xdotool", "mousemove", points[0].X.ToString(), points[0].Y.ToString(), "mousedown", "1");
        foreach (var (x, y) in points.Skip(1))
        {
            Run("xdotool", "mousemove", x.ToString(), y.ToString());
            Thread.Sleep(20);
        }

        Thread.Sleep(50);
        Run("xdotool", "mouseup", "1");
    }
}

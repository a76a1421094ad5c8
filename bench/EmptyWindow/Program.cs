using Raylib_cs;

// An empty 540 x 960 window at 60 frames a second that says on standard output when its first frame
// is drawn, as the game does with --perf; it runs until closed, or for the seconds given.
var seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : double.PositiveInfinity;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "Empty window");
Raylib.SetTargetFPS(60);
var first = true;
while (!Raylib.WindowShouldClose() && Raylib.GetTime() < seconds)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(38, 34, 32, 255));
    Raylib.EndDrawing();
    if (first)
    {
        first = false;
        Console.Out.WriteLine("[Perf] First frame drawn");
        Console.Out.Flush();
    }
}

Raylib.CloseWindow();

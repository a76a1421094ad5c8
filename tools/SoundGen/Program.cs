using Rubout.Engine.Audio;
using Rubout.SoundGen;

// With --inspect WAV PNG, draws a spectrogram of one file instead.
// Writes every sound of the game under the content folder (default: the one the game reads,
// ContentPaths.Default, which from the source tree is the repository's content): effects in
// Sounds, level and battle tracks in Sounds/Level, the background loop in tracks.
if (args.Length == 3 && args[0] == "--inspect")
{
    Inspect.Run(args[1], args[2]);
    return;
}

var root = args.Length > 0 ? args[0] : Rubout.Engine.Content.ContentPaths.Default;
var sounds = Path.Combine(root, "Sounds");
var level = Path.Combine(sounds, "Level");
var tracks = Path.Combine(root, "tracks");

void Write(string folder, string name, float[] samples)
{
    Directory.CreateDirectory(folder);
    var path = Path.Combine(folder, name + ".wav");
    File.WriteAllBytes(path, WavWriter.Write(samples, 1, Rubout.SoundGen.Buffer.Rate));
    Console.WriteLine($"{path,-40} {samples.Length / (double)Rubout.SoundGen.Buffer.Rate,6:0.00} s");
}

Write(sounds, "sfx_intro", Effects.Intro());
Write(sounds, "sfx_click", Effects.Click());
Write(sounds, "Button", Effects.Button());
Write(sounds, "Btn_level", Effects.LevelButton());
Write(sounds, "Hint", Effects.Hint());
Write(sounds, "Not_Quite", Effects.NotQuite());
for (var i = 1; i <= 3; i++)
{
    Write(sounds, "Correct_" + i, Effects.Correct(i));
}

Write(sounds, "Battle_End", Effects.BattleEnd());
Write(sounds, "Erase_1", Effects.Erase(1));
Write(sounds, "Erase_2", Effects.Erase(2));
for (var i = 0; i < LevelJingles.Count(root); i++)
{
    Write(level, "lv" + i, LevelJingles.Render(i));
}

foreach (var spec in Battle.Tracks)
{
    Battle.CheckTempo(root, spec.Name, spec.Bpm);
    Write(level, spec.Name, Battle.Render(spec));
}

Battle.CheckTempo(root, FolkBattle.Name, FolkBattle.Bpm);
Write(level, FolkBattle.Name, FolkBattle.Render());
Battle.CheckTempo(root, Finale.Name, Finale.Bpm);
Write(level, Finale.Name, Finale.Render());

Write(tracks, "Background", Background.Render());

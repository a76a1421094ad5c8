/*
 * Feeds damaged preference files to Preferences.Open and checks that the one good line in them is
 * still read, then saves and reopens to see that the value lasts.
 */
using System.Text;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

[Collection("World")]
public sealed class PreferencesDamageTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rubout-prefs-damage-").FullName;

    private string PrefsPath => Path.Combine(_dir, "preferences.jsonl");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    public static TheoryData<string, byte[]> Damages()
    {
        // The good line ends in its own newline, and the damage placed before it ends in byte 10,
        // so the damage cannot run into the good line.
        var good = Encoding.UTF8.GetBytes("{\"k\":\"rate\",\"i\":1}\n");
        var random = new byte[4096];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(11).NextBytes(random);
        return new TheoryData<string, byte[]>
        {
            { "random bytes around a good line", random.Concat(new byte[] { 10 }).Concat(good).Concat(random).ToArray() },
            { "invalid utf-8 line", new byte[] { 0xC3, 0x28, 0xFF, 10 }.Concat(good).ToArray() },
            { "nul bytes", new byte[64].Concat(new byte[] { 10 }).Concat(good).ToArray() },
            { "deeply nested line", Encoding.UTF8.GetBytes(new string('[', 100_000) + "\n").Concat(good).ToArray() },
            { "a key holding an object", Encoding.UTF8.GetBytes("{\"k\":{\"x\":1},\"i\":2}\n").Concat(good).ToArray() },
            { "a number too large", Encoding.UTF8.GetBytes("{\"k\":\"big\",\"i\":99999999999}\n").Concat(good).ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void WhateverTheDamageTheReadableKeysSurviveAndNothingThrows(string what, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);
        var prefs = Preferences.Open(PrefsPath);
        Assert.True(prefs.GetInt("rate") == 1, what);
        // 99999999999 is above int.MaxValue (2147483647), so that line must be dropped rather than
        // wrapped to some other number.
        Assert.False(prefs.HasKey("big"));
        prefs.Save();
        Assert.Equal(1, Preferences.Open(PrefsPath).GetInt("rate"));
    }
}

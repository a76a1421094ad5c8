/*
 * Checks that a window placement survives saving and loading, and that a missing, malformed or
 * out-of-range file loads as null instead of throwing.
 */
using Rubout.Engine.Raylib;

namespace Rubout.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, so the first Load meets a missing directory and Dispose must
    /// check that it exists.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "rubout-placement-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void APlacementRoundTripsAndAMissingOneIsNull()
    {
        Assert.Null(WindowPlacement.Load(_dir));
        new WindowPlacement(12, 34, 600, 900).Save(_dir);
        Assert.Equal(new WindowPlacement(12, 34, 600, 900), WindowPlacement.Load(_dir));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":5,\"Height\":900}")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":600,\"Height\":99999999}")]
    [InlineData("null")]
    public void ABrokenOrUnreasonableFileIsIgnored(string content)
    {
        // WriteAllText does not create missing directories.
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), content);
        Assert.Null(WindowPlacement.Load(_dir));
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, recursive: true);
        }
    }
}

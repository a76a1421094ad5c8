/*
 * Draws strokes on a small line level and checks when ShapeDetect accepts them: the line has to
 * pass over the hints and stay clear of the walls. Place builds the level through the real
 * LineLevelBuilder, DrawWithoutLifting plays a stroke one point a frame, and Lift releases it,
 * which is when the judgement falls. Results are read from the payloads of OnCheckLevelPass, the
 * line objects left under the detector and the items the recording renderer saw.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>
/// The line controller on a small level built by the real line builder: a hint box on the right
/// (art x 700..900, y 600..800) and a thin wall standing between it and the left (x 450..490,
/// y 300..1100), strokes given in art units.
/// </summary>
[Collection("World")]
public sealed class LineLevelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Records what is drawn, so the line's colour is checked as it reaches the screen.
    /// </summary>
    private readonly RecordingRenderer _recorder = new();
    /// <summary>
    /// Keeps the payloads and not just a count, because a pass carries its CheckData.
    /// </summary>
    private readonly List<object?> _passes = new();
    private ShapeDetect _detect = null!;
    private Camera _camera = null!;

    public LineLevelTests()
    {
        _host.World.Renderer = _recorder;
        // The size is set before the camera is made and before a stroke is turned into screen
        // points, so both work from the same screen.
        Screen.SetSize(1080, 1920);
        _camera = StageGeometry.CreateCamera();
        EventDispatcher.Instance.RegisterListener(EventID.OnCheckLevelPass, _passes.Add);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Goes through an inactive template and an instance of it. The detector kept here belongs to
    /// the instance, and the single step lets it start before a stroke arrives.
    /// </summary>
    private void Place(params ColliderDefinition[] colliders)
    {
        var definition = new LevelDefinition { Name = "Fixture", Kind = "line", Colliders = colliders.ToList() };
        var template = new GameObject("Fixture") { IsTemplate = true };
        template.SetActive(false);
        LineLevelBuilder.Add(definition, template, template.AddComponent<ShapeDetect>());
        _detect = EngineObject.Instantiate(template).GetComponent<ShapeDetect>()!;
        _host.Step();
    }

    /// <summary>
    /// The rectangle is the corner with the smallest x and y, then width and height: 700, 600, 200,
    /// 200 covers x 700 to 900. The name joins tag and x, as in hint700, so boxes with the same tag
    /// need different x values.
    /// </summary>
    private static ColliderDefinition Box(string tag, float x, float y, float w, float h) =>
        new() { Name = tag.ToLowerInvariant() + x, Tag = tag, Rect = new[] { x, y, w, h } };

    private void PlaceHintAndWall() => Place(Box("Hint", 700, 600, 200, 200), Box("Wall", 450, 300, 40, 800));

    private Vector2 ToScreen(float[] art)
    {
        return StageGeometry.Of(_host.World).ArtToScreen(art);
    }

    /// <summary>Presses, drags through every point (one a frame) and stops just before the release.</summary>
    private void DrawWithoutLifting(float[][] stroke)
    {
        _host.Pointer.Press(ToScreen(stroke[0]));
        foreach (var p in stroke.Skip(1))
        {
            _host.Pointer.MoveTo(ToScreen(p));
        }

        // One frame for each point, the press included, so a tap takes a single frame and the line
        // is still open on return.
        _host.RunFrames(stroke.Length);
    }

    private void Lift()
    {
        _host.Pointer.Release();
        _host.Step();
    }

    /// <summary>
    /// Counts the line objects alive under the detector, whatever their colour.
    /// </summary>
    private int LinesLeft => _detect.GetComponentsInChildren<LineRenderer>().Length;

    /// <summary>
    /// The quick jump goes from x 300 to 800 in one frame with no point on the wall at 450 to 490,
    /// so the segment between points has to be tested too. In the next row the stroke heads for the
    /// wall but stops at 560, and only the drawn part counts. The detour runs at y 1200, below the
    /// wall's end at 1100. The last row shows that touching the wall after the hint still spoils
    /// the line.
    /// </summary>
    public static TheoryData<string, float[][], bool> Strokes() => new()
    {
        { "a tap on the hint", new[] { new float[] { 800, 700 } }, true },
        { "a tap beside the hint", new[] { new float[] { 300, 700 } }, false },
        { "from open ground into the hint", new[] { new float[] { 600, 700 }, new float[] { 650, 700 }, new float[] { 750, 700 } }, true },
        { "the wall under the start point", new[] { new float[] { 470, 700 }, new float[] { 600, 700 }, new float[] { 800, 700 } }, false },
        { "the wall across the path", new[] { new float[] { 300, 700 }, new float[] { 400, 700 }, new float[] { 550, 700 }, new float[] { 800, 700 } }, false },
        { "one quick jump over the wall", new[] { new float[] { 300, 700 }, new float[] { 800, 700 } }, false },
        { "the wall beyond the end", new[] { new float[] { 800, 700 }, new float[] { 680, 700 }, new float[] { 560, 700 } }, true },
        { "round under the wall, not through it", new[] { new float[] { 300, 1200 }, new float[] { 470, 1200 }, new float[] { 650, 1200 }, new float[] { 800, 1000 }, new float[] { 800, 700 } }, true },
        { "ending on the wall after the hint", new[] { new float[] { 800, 700 }, new float[] { 600, 700 }, new float[] { 470, 700 } }, false },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void ALinePassesOnlyOverTheHintAndClearOfEveryWall(string what, float[][] stroke, bool passes)
    {
        PlaceHintAndWall();

        DrawWithoutLifting(stroke);
        // While the pointer is down there is one line in plain ink, even if it already touches a
        // wall; the verdict shows only after the lift.
        var drawn = Assert.Single(_recorder.ItemsNamed("Line"));
        Assert.Equal(LineLevelBuilder.Ink, drawn.Color);
        Lift();

        if (passes)
        {
            var check = Assert.IsType<CheckData>(Assert.Single(_passes));
            Assert.True(check.touchHint && !check.touchWall, what);
            // Two points where it starts, then one a frame while held.
            Assert.Equal(stroke.Length + 2, check.lineRenderer!.PositionCount);
            if (stroke.Length == 1)
            {
                // A press and release without movement: every point at the press.
                Assert.All(check.lineRenderer.Positions, p => Assert.Equal(check.lineRenderer.Positions[0], p));
            }

            // An accepted line is gone at once, with no fading.
            Assert.Equal(0, LinesLeft);
        }
        else
        {
            Assert.True(_passes.Count == 0, what);
            // The rejected line stays a moment in the warning colour, then goes.
            _host.Step();
            // The line may already be fading, so alpha is set to 1 on both sides and only the
            // colour itself is compared.
            Assert.Equal(ShapeDetect.WrongColor.WithAlpha(1), Assert.Single(_recorder.ItemsNamed("Line")).Color with { A = 1 });
            _host.Advance(LineFade.Duration + 0.05);
            Assert.Equal(0, LinesLeft);
            Assert.Empty(_recorder.ItemsNamed("Line"));
        }

        // The flags are cleared after either verdict, so the next stroke starts fresh.
        Assert.False(_detect.touchHint || _detect.touchWall);
    }

    [Fact]
    public void WithTwoHintsTheLineMustPassOverBoth()
    {
        Place(Box("Hint", 100, 100, 100, 100), Box("Hint", 800, 100, 100, 100));

        // Ends at x 400, over the left hint only, which covers 100 to 200.
        DrawWithoutLifting(new[] { new float[] { 150, 150 }, new float[] { 400, 150 } });
        Lift();
        Assert.Empty(_passes);

        // Starts over from the left hint, as one line has to cover both, and ends at 850, inside
        // the right one at 800 to 900.
        DrawWithoutLifting(new[] { new float[] { 150, 150 }, new float[] { 400, 150 }, new float[] { 650, 150 }, new float[] { 850, 150 } });
        Lift();
        Assert.IsType<CheckData>(Assert.Single(_passes));
    }

    [Fact]
    public void ALineLeftOpenByTheLevelListDoesNotSpoilTheNextOne()
    {
        PlaceHintAndWall();

        // Starts at x 470, on the wall, so the touch flag is set before the list opens.
        DrawWithoutLifting(new[] { new float[] { 470, 700 } });
        Assert.True(_detect.touchWall);
        EventDispatcher.Instance.PostEvent(EventID.ShowListLevel);
        // The release comes while the list is open and must not count as a pass.
        Lift();
        EventDispatcher.Instance.PostEvent(EventID.HideListLevel);
        Assert.Empty(_passes);

        // A tap on the hint passes only if the wall touch of the abandoned line has been
        // forgotten.
        DrawWithoutLifting(new[] { new float[] { 800, 700 } });
        Lift();
        Assert.IsType<CheckData>(Assert.Single(_passes));
    }
}

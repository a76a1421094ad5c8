using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rubout.Engine.Animation;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Bench;

/// <summary>
/// Frame cost of level presentation, headless: a picture of 40 animated bones (every bone keyed on
/// four properties, looping), and a battle with 30 notes sliding on screen at once.
/// Goal: no allocation per frame.
/// </summary>
/// <remarks>
/// Each iteration runs a fixed number of frames on fresh notes, and fails if any note ended
/// before it: left to the harness, the frame count grows until the notes' slide is over and
/// what is measured is an empty frame.
/// </remarks>
[MemoryDiagnoser]
[InvocationCount(FramesPerIteration)]
public class PresentationBenchmark
{
    /// <summary>Frames measured per iteration: about 5.5 minutes of play, far inside a note's slide.</summary>
    public const int FramesPerIteration = 20_000;
    private const int Notes = 30;
    private const float SlideSeconds = 100_000f;
    private HeadlessHost? _host;
    private Transform? _lane;

    [Params("bones", "notes")]
    public string Scene { get; set; } = "bones";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        if (Scene == "bones")
        {
            BuildBones();
        }

        _host.RunFrames(3);
    }

    [IterationSetup]
    public void FreshNotes()
    {
        if (Scene != "notes")
        {
            return;
        }

        if (_lane is not null)
        {
            EngineObject.Destroy(_lane.GameObject);
        }

        _lane = BuildNotes();
        _host!.RunFrames(3);
    }

    [IterationCleanup]
    public void CheckNotesLived()
    {
        if (Scene != "notes")
        {
            return;
        }

        var live = _host!.World.FindObjectsOfType<MusicNote>();
        if (live.Length != Notes || live.Any(n => n.Transform.LocalPosition.Y <= 0))
        {
            throw new InvalidOperationException($"Only {live.Length} of {Notes} notes were still sliding at the end of the iteration: the measurement ran past them.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Step();

    private static void BuildBones()
    {
        var bones = new List<BoneData>();
        var curves = new List<BoneCurve>();
        for (var i = 0; i < 40; i++)
        {
            bones.Add(new BoneData("bone " + i, i < 4 ? -1 : i / 4, new Vector2(i % 4, 0.2f), 0, Vector2.One, "art"));
            curves.Add(new BoneCurve(i, BoneProperty.Rotation, new[] { new Keyframe(0, -10), new Keyframe(1, 10, Ease.InOutSine), new Keyframe(2, -10, Ease.InOutSine) }));
            curves.Add(new BoneCurve(i, BoneProperty.Y, new[] { new Keyframe(0, 0), new Keyframe(1, 0.3f, Ease.OutQuad), new Keyframe(2, 0) }));
            curves.Add(new BoneCurve(i, BoneProperty.ScaleX, new[] { new Keyframe(0, 1), new Keyframe(1, 1.1f), new Keyframe(2, 1) }));
            curves.Add(new BoneCurve(i, BoneProperty.Alpha, new[] { new Keyframe(0, 1), new Keyframe(1, 0.8f), new Keyframe(2, 1) }));
        }

        var data = new SkeletonData("bench", bones, new[] { new SkeletonClip("1", 2f, curves) });
        var sprite = new Sprite(Texture.Solid(64, 64, new Rgba32(200, 120, 80, 255)));
        var animator = SkeletonBuilder.Build(data, new GameObject("picture"), (_, _, go) =>
        {
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            var view = go.AddComponent<BoneSprite>();
            view.target = renderer;
            return view;
        });
        animator.SetAnimation(0, "1", loop: true);
    }

    private static Transform BuildNotes()
    {
        var lane = new GameObject("lane").Transform;
        var sprite = new Sprite(Texture.Solid(64, 64, new Rgba32(60, 60, 80, 255)));
        for (var i = 0; i < Notes; i++)
        {
            var note = new GameObject("note " + i).AddComponent<MusicNote>();
            note.Transform.SetParent(lane, worldPositionStays: false);
            note.Transform.LocalPosition = new Vector3(i % 4, 9, 0);
            note.GameObject.AddComponent<SpriteRenderer>().Sprite = sprite;
            // A slide far longer than an iteration keeps all thirty on screen while it is measured.
            note.SetupNote(new MusicNoteInfo { noteType = (MusicNoteType)(i % 4), timeSpawn = 0, timeMove = SlideSeconds });
        }

        return lane;
    }
}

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
[MemoryDiagnoser]
public class PresentationBenchmark
{
    private HeadlessHost? _host;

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
        else
        {
            BuildNotes();
        }

        _host.RunFrames(3);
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

    private static void BuildNotes()
    {
        var lane = new GameObject("lane").Transform;
        var sprite = new Sprite(Texture.Solid(64, 64, new Rgba32(60, 60, 80, 255)));
        for (var i = 0; i < 30; i++)
        {
            var note = new GameObject("note " + i).AddComponent<MusicNote>();
            note.Transform.SetParent(lane, worldPositionStays: false);
            note.Transform.LocalPosition = new Vector3(i % 4, 9, 0);
            note.GameObject.AddComponent<SpriteRenderer>().Sprite = sprite;
            // Long slides keep all thirty on screen for the whole measurement.
            note.SetupNote(new MusicNoteInfo { noteType = (MusicNoteType)(i % 4), timeSpawn = 0, timeMove = 100_000f });
        }
    }
}

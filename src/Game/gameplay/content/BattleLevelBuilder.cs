/*
 * Adds the battle side of a level to a root object that already carries its Level component. Add
 * is the way in: it builds the time line through Signal, then the lane and the note manager, then
 * one inactive template for each note type through NoteTemplate, which draws with Sprite and
 * animates with Landing. The numeric value of MusicNoteType indexes Columns, Names and the
 * template list, so their orders must stay in step. When a signal or a group is refused,
 * LevelTemplateBuilder.Build destroys the half-built root.
 */
using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Game.Core;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// The battle parts of a level: its time line with signals, the note lane with its score, and the
/// four note templates drawn from the shared note art.
/// </summary>
public static class BattleLevelBuilder
{
    /// <summary>
    /// Lowest sorting order of a note: the trail takes 3000, the tile 3001 and the glow 3002, above
    /// the cards (from 1000) and the hint marks (from 2000).
    /// </summary>
    public const int NoteOrder = 3000;

    /// <summary>Columns of the four note types around the lane, in SVG units.</summary>
    public static readonly float[] Columns = { -225, 225, -75, 75 };

    /// <summary>
    /// Suffixes of the SVG group ids, so the note art must hold "note_left" and "lit_left", and
    /// likewise for the other three.
    /// </summary>
    private static readonly string[] Names = { "left", "right", "up", "down" };

    /// <summary>
    /// The definition must have a Battle; the caller tests that first.
    /// </summary>
    public static void Add(LevelDefinition definition, GameObject root, Level level, SvgArt art)
    {
        var battle = definition.Battle!;
        level.isBattle = true;
        var timeline = root.AddComponent<TimelinePlayer>();
        timeline.duration = battle.Duration;
        timeline.wrap = TimelineWrap.Hold;
        foreach (var signal in battle.Signals)
        {
            timeline.signals.Add(Signal(definition, root, level, signal));
        }

        level.Timeline = timeline;

        var lane = new GameObject("Lane");
        lane.Transform.SetParent(root.Transform, worldPositionStays: false);
        // The lane is a point, so it is moved and flipped as well as scaled: the default (540,
        // 1300) becomes (0, -5.8) in world units.
        lane.Transform.LocalPosition = new Vector3(LevelSpace.ToWorld(battle.Lane), 0);
        var manager = root.AddComponent<MusicNoteManager>();
        manager.parentObj = lane.Transform;
        // A note spawns at T and travels for Move seconds, so it lands at T + Move, the sum that
        // LevelDefinitionCheck holds to the half-beats.
        manager.listNoteInfo = battle.Notes.Select(n => new MusicNoteInfo
        {
            noteType = Enum.Parse<MusicNoteType>(n.Type, ignoreCase: true),
            timeSpawn = n.T,
            timeMove = n.Move,
        }).ToList();
        for (var type = 0; type < 4; type++)
        {
            manager.listNotePrefaps.Add(NoteTemplate(art, (MusicNoteType)type, root.Transform, battle.Rise));
        }

        level.musicNoteManager = manager;
    }

    private static TimelineSignal Signal(LevelDefinition definition, GameObject root, Level level, SignalDefinition signal)
    {
        // Call is tried before Raise; LevelDefinitionCheck has already refused a signal that sets
        // both or neither.
        if (signal.Call is { } call)
        {
            return call == nameof(Level.Replay)
                ? new TimelineSignal { time = signal.T, name = call, action = level.Replay }
                : throw new InvalidDataException($"Level '{definition.Name}': unknown level action '{call}'.");
        }

        // The message name must match an EventID by case; an unknown one falls through to the
        // throw below.
        if (signal.Raise is { } raise && Enum.TryParse<EventID>(raise, out var id))
        {
            // Each raised signal gets its own helper, because the helper holds a single eventID.
            var raiser = root.AddComponent<RaiseEventHelper>();
            raiser.eventID = id;
            return new TimelineSignal { time = signal.T, name = raise, action = raiser.In_Raise };
        }

        throw new InvalidDataException($"Level '{definition.Name}': a signal at {signal.T} s neither raises a known message nor calls an action.");
    }

    /// <summary>A dormant note: its dark tile, its glow (hidden until it lands) and a trail, with its landing animation.</summary>
    private static MusicNote NoteTemplate(SvgArt art, MusicNoteType type, Transform parent, float rise)
    {
        var name = Names[(int)type];
        var go = new GameObject("note_" + name) { IsTemplate = true };
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.SetActive(false);
        // Column and rise are offsets, so they are only scaled: a left note with a rise of 900
        // sits at (-2.25, 9).
        go.Transform.LocalPosition = new Vector3(Columns[(int)type] / LevelSpace.UnitsPerWorld, rise / LevelSpace.UnitsPerWorld, 0);

        // A pivot of (1, 0.5) is the middle of the right edge, so the trail reaches left from the
        // note's centre.
        var trail = Sprite(art, "trail", go.Transform, NoteOrder, new Vector2(1f, 0.5f));
        trail.GameObject.SetActive(false);
        // Landing addresses these bones by index, 0 for the tile and 1 for the glow, so their
        // order matters. The glow is the tile's child.
        var skeleton = new SkeletonData("note_" + name, new[]
        {
            new BoneData("tile", -1, Vector2.Zero, 0, Vector2.One, "note_" + name),
            new BoneData("lit", 0, Vector2.Zero, 0, Vector2.One, "lit_" + name),
        }, new[] { Landing(MusicNote.AnimationOf(type)) });
        var animator = SkeletonBuilder.Build(skeleton, go, (bone, i, boneObject) =>
        {
            var renderer = Sprite(art, bone.Attachment!, boneObject.Transform, NoteOrder + 1 + i, new Vector2(0.5f, 0.5f), attachHere: true);
            var view = boneObject.AddComponent<BoneSprite>();
            view.target = renderer;
            return view;
        });
        // The glow shows only once the note has landed and its animation plays.
        var glow = animator.bones[1].GameObject.GetComponent<SpriteRenderer>()!;
        glow.Color = glow.Color.WithAlpha(0);

        var note = go.AddComponent<MusicNote>();
        note.anim = animator;
        note.trail = trail;
        return note;
    }

    /// <summary>The glow flashes on and the tile pops, over and over while the note lives.</summary>
    private static SkeletonClip Landing(string name) => new(name, 0.4f, new[]
    {
        new BoneCurve(1, BoneProperty.Alpha, new[] { new Keyframe(0, 0), new Keyframe(0.06f, 1), new Keyframe(0.4f, 0.6f, Ease.OutQuad) }),
        new BoneCurve(0, BoneProperty.ScaleX, new[] { new Keyframe(0, 1), new Keyframe(0.08f, 1.25f, Ease.OutQuad), new Keyframe(0.4f, 1, Ease.OutBack) }),
        new BoneCurve(0, BoneProperty.ScaleY, new[] { new Keyframe(0, 1), new Keyframe(0.08f, 1.25f, Ease.OutQuad), new Keyframe(0.4f, 1, Ease.OutBack) }),
    });

    private static SpriteRenderer Sprite(SvgArt art, string group, Transform parent, int order, Vector2 pivot, bool attachHere = false)
    {
        var raster = art.Rasterize(group);
        var host = parent.GameObject;
        if (!attachHere)
        {
            host = new GameObject(group);
            host.Transform.SetParent(parent, worldPositionStays: false);
        }

        var renderer = host.AddComponent<SpriteRenderer>();
        // Multiplying by the raster's scale keeps the world size fixed: a group 200 units wide
        // drawn at scale 2 has 400 pixels, at 200 a unit, and still spans 2 world units.
        renderer.Sprite = new Sprite(raster.Texture, pivot: pivot, pixelsPerUnit: LevelSpace.UnitsPerWorld * raster.Scale, name: group);
        renderer.SortingOrder = order;
        return renderer;
    }
}

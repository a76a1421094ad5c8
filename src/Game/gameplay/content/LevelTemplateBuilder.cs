using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// Turns a level folder (level.json + art.svg) into a dormant level template: the picture as a
/// skeleton of sprites, the erasable cards over it, the hint marks and, for line levels, the
/// tagged colliders and the line controller.
/// </summary>
public static class LevelTemplateBuilder
{
    /// <summary>
    /// Art is drawn at most at one pixel per SVG unit: 1080 pixels across, the reference screen's
    /// width. The game draws it at its screen's size (<see cref="ScreenSurface.ArtScale"/>): covers,
    /// brushes and sprites all follow the scale the art was drawn at.
    /// </summary>
    public const float ArtScale = 1f;

    /// <summary>Cards draw over every part of the picture; hint marks over the cards.</summary>
    public const int CardOrder = 1000;
    public const int HintOrder = 2000;

    public static GameObject Build(string folder) => Assemble(Prepare(LevelFolder.At(folder)));

    /// <summary>
    /// The slow part of building a level, safe off the main thread: drawing every group of its art
    /// (and of the note art, for battles) from the level folder's once-read files.
    /// </summary>
    public static PreparedLevel Prepare(LevelFolder folder, float scale = ArtScale)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var definition = folder.Definition;
        var art = folder.ReadArt();
        art.Warm(definition.Parts.Select(p => p.Name).Concat(definition.Cards.Select(c => c.Name)), scale);
        SvgArt? notes = null;
        if (definition.Battle is not null)
        {
            notes = SvgArt.Load(folder.NotesArtFile);
            notes.Warm(notes.GroupIds);
        }

        return new PreparedLevel(definition, art, notes, scale);
    }

    /// <summary>
    /// The quick part, on the main thread: the objects of the template from prepared art. The
    /// template owns that art: destroying it (the loader does when its last user lets it go) frees
    /// every texture the level was drawn into, so placing levels over and over keeps memory flat.
    /// </summary>
    public static GameObject Assemble(PreparedLevel prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        GameObject root;
        try
        {
            root = Build(prepared.Definition, prepared.Art, prepared.Notes, prepared.Scale);
        }
        catch
        {
            prepared.Art.Dispose();
            prepared.Notes?.Dispose();
            throw;
        }

        root.Own(prepared.Art);
        if (prepared.Notes is { } notes)
        {
            root.Own(notes);
        }

        return root;
    }

    public static GameObject Build(LevelDefinition definition, SvgArt art, SvgArt? notesArt = null, float scale = ArtScale)
    {
        var root = new GameObject(definition.Name) { IsTemplate = true };
        root.SetActive(false);
        try
        {
            // The line controller runs before the level's release check by its declared update order.
            var lines = definition.IsLine ? root.AddComponent<ShapeDetect>() : null;
            var level = root.AddComponent<Level>();
            level.content = LevelValidator.RiddleKey(definition.Name);
            level.isLine = definition.IsLine;
            var picture = new GameObject("Picture");
            picture.Transform.SetParent(root.Transform, worldPositionStays: false);
            var animator = SkeletonBuilder.Build(LevelDefinitionReader.ToSkeleton(definition), picture, (bone, _, go) => AttachPart(art, bone, go, scale));
            level.skeletonAnimations.Add(animator);
            if (definition.HideGroup is { } hide)
            {
                level.hideGroup = animator.bones.FirstOrDefault(b => b.Name == hide)?.GameObject
                    ?? throw new InvalidDataException($"Level '{definition.Name}': hideGroup '{hide}' is not a part.");
            }

            var order = CardOrder;
            foreach (var card in definition.Cards)
            {
                var erase = AddCard(art, card, root.Transform, order++, scale);
                (card.Required ? level.listNeedDeleteCard : level.listOtherCards).Add(erase);
            }

            foreach (var at in definition.Hints)
            {
                level.hints.Add(AddHint(at, root.Transform, level.hints.Count));
            }

            if (definition.IsLine)
            {
                LineLevelBuilder.Add(definition, root, lines!);
            }

            if (definition.Battle is not null)
            {
                BattleLevelBuilder.Add(definition, root, level, notesArt ?? throw new InvalidDataException($"Level '{definition.Name}' is a battle but no note art was given."));
            }

            return root;
        }
        catch
        {
            EngineObject.DestroyImmediate(root);
            throw;
        }
    }

    /// <summary>A sprite of one SVG group, positioned so that the bone at its pivot draws it where the art has it.</summary>
    private static IBoneView? AttachPart(SvgArt art, BoneData bone, GameObject go, float scale)
    {
        if (bone.Attachment is null || !art.HasGroup(bone.Attachment))
        {
            throw new InvalidDataException($"{art.Name}: part '{bone.Name}' has no group of that id.");
        }

        var raster = art.Rasterize(bone.Attachment, scale);
        // A part never changes once drawn (covers, which are erased, are made in AddCard), and it is
        // drawn for the screen at its own size, so it needs no smaller levels.
        raster.Texture.DropPixelsOnUpload = true;
        raster.Texture.UseMipmaps = false;

        var pivotArt = PivotInArt(go.Transform);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = SpriteAt(raster, pivotArt, bone.Name);
        renderer.SortingOrder = IndexOf(art, bone.Attachment);
        var view = go.AddComponent<BoneSprite>();
        view.target = renderer;
        return view;
    }

    private static EraseCard AddCard(SvgArt art, CardDefinition card, Transform parent, int order, float scale)
    {
        var raster = art.Rasterize(card.Name, scale);
        var go = new GameObject(card.Name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var centre = new Vector2(raster.Bounds.X + (raster.Bounds.Width / 2), raster.Bounds.Y + (raster.Bounds.Height / 2));
        go.Transform.LocalPosition = new Vector3(LevelSpace.ToWorld(centre.X, centre.Y), 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(raster.Texture, pixelsPerUnit: LevelSpace.UnitsPerWorld * raster.Scale, name: card.Name);
        renderer.SortingOrder = order;
        var erase = go.AddComponent<EraseCard>();
        erase.cover = raster.Texture;
        erase.brushRadius = card.Brush * raster.Scale;
        return erase;
    }

    private static SpriteRenderer AddHint(float[] at, Transform parent, int index)
    {
        var go = new GameObject("Hint " + (index + 1));
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.LocalPosition = new Vector3(LevelSpace.ToWorld(at), 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = HintMark.Sprite;
        renderer.SortingOrder = HintOrder + index;
        // Hidden until a hint is granted; the level then pulses it from full colour.
        renderer.Color = Color.Clear;
        return renderer;
    }

    /// <summary>The art point (SVG units) of a bone, from its world setup position.</summary>
    private static Vector2 PivotInArt(Transform bone)
    {
        var world = bone.Position;
        return StageGeometry.WorldToArt(new Vector2(world.X, world.Y));
    }

    private static Sprite SpriteAt(SvgRaster raster, Vector2 pivotArt, string name)
    {
        var b = raster.Bounds;
        var pivot = new Vector2((pivotArt.X - b.X) / b.Width, 1f - ((pivotArt.Y - b.Y) / b.Height));
        return new Sprite(raster.Texture, pivot: pivot, pixelsPerUnit: LevelSpace.UnitsPerWorld * raster.Scale, name: name);
    }

    private static int IndexOf(SvgArt art, string group)
    {
        for (var i = 0; i < art.GroupIds.Count; i++)
        {
            if (art.GroupIds[i] == group)
            {
                return i;
            }
        }

        return 0;
    }
}

using System.Numerics;
using Rubout.Engine.Physics;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay.Content;

/// <summary>The parts only line-drawing levels have: tagged colliders, the line template and the line controller.</summary>
public static class LineLevelBuilder
{
    /// <summary>The outline colour of the level art, so a drawn line looks like part of the picture.</summary>
    public static readonly Color Ink = Color.FromHex("#4A2F27");

    /// <summary>As thick as the art's main outlines (SVG units 14), easy to see under a finger.</summary>
    public const float Width = 0.14f;

    public static void Add(LevelDefinition definition, GameObject root, ShapeDetect detect)
    {
        var level = root.GetComponent<Level>();
        foreach (var c in definition.Colliders)
        {
            var go = new GameObject(c.Name) { Tag = c.Tag };
            go.Transform.SetParent(root.Transform, worldPositionStays: false);
            var centre = LevelSpace.ToWorld(c.Rect[0] + (c.Rect[2] / 2), c.Rect[1] + (c.Rect[3] / 2));
            go.Transform.LocalPosition = new Vector3(centre, 0);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(c.Rect[2], c.Rect[3]) / LevelSpace.UnitsPerWorld;
            box.isTrigger = true;
            if (c.Tag == "Wall")
            {
                go.AddComponent<Wall>().level = level;
            }
        }

        var template = new GameObject("Line") { Tag = "Line", IsTemplate = true };
        template.Transform.SetParent(root.Transform, worldPositionStays: false);
        template.SetActive(false);
        var line = template.AddComponent<LineRenderer>();
        line.StartWidth = Width;
        line.EndWidth = Width;
        var ink = Ink;
        if (definition.LineColor is { } hex)
        {
            try
            {
                ink = Color.FromHex(hex);
            }
            catch (FormatException e)
            {
                throw new InvalidDataException($"Level '{definition.Name}': lineColor: {e.Message}");
            }
        }

        line.StartColor = ink;
        line.EndColor = ink;
        // Above the picture and its cards, under the hint marks and the pencil.
        line.SortingOrder = LevelTemplateBuilder.HintOrder - 1;

        detect.lineTemplate = template;
    }
}

using System.Numerics;
using Rubout.Engine.Physics;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay.Content;

/// <summary>The parts only line-drawing levels have: tagged colliders, the line template and the line controller.</summary>
public static class LineLevelBuilder
{
    public static readonly Color Ink = Color.FromHex("#3B2F4A");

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
        line.StartWidth = 0.16f;
        line.EndWidth = 0.16f;
        line.StartColor = Ink;
        line.EndColor = Ink;
        line.SortingOrder = LevelTemplateBuilder.HintOrder - 1;

        detect.lineTemplate = template;
    }
}

using System.Collections;
using System.Reflection;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data.Texts;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// Checks a laid-out panel headless, as a scene editor would show it: every reference the layout
/// sets on the game's components is there (fields filled while running are marked
/// <see cref="SetAtRunTimeAttribute"/>), every button has a picture to press and something to do,
/// and every label's text fits its box as drawn, at the current screen size and the reader's text
/// size. Templates are skipped: their copies are wired and filled when made. Texts filled from the sheets
/// are measured in every language by the text checks; this measures the text a label holds now.
/// </summary>
public static class PanelCheck
{
    /// <summary>Each problem as "path: what is wrong"; empty when the panel is sound.</summary>
    public static IReadOnlyList<string> Problems(Transform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Canvas.ForceUpdateCanvases(World.Require());
        var problems = new List<string>();
        foreach (var component in root.GameObject.GetComponentsInChildren<Component>(includeInactive: true))
        {
            // A template (a list's cell, a language entry) is wired and filled when it is copied.
            if (InTemplate(component.Transform))
            {
                continue;
            }

            var path = PathOf(component.Transform, root);
            if (component.GetType().Namespace?.StartsWith("Rubout.Game", StringComparison.Ordinal) == true)
            {
                References(component, path, problems);
            }

            switch (component)
            {
                case Button button:
                    if (button.TargetGraphic is null)
                    {
                        problems.Add($"{path}: the button has no picture to press");
                    }

                    if (button.OnClick.ListenerCount == 0)
                    {
                        problems.Add($"{path}: the button does nothing");
                    }

                    break;
                case Label label:
                    if (Overflow(label) is { } overflow)
                    {
                        problems.Add($"{path}: '{label.Text}' {overflow}");
                    }

                    break;
            }
        }

        return problems;
    }

    /// <summary>How a label's text overflows its rectangle, or null when it fits.</summary>
    public static string? Overflow(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (string.IsNullOrEmpty(label.Text))
        {
            return null;
        }

        var size = label.RectTransform.Size;
        var library = World.Require().Fonts;
        // Measured at the size it is drawn at, which the reader's text size may have enlarged.
        var box = new TextBox(label.Name, size.X, size.Y, label.DrawnFontSize, label.Bold, label.Wrap, false, label.LineSpacing, Array.Empty<string>());
        var why = TextCheck.Overflow(label.DisplayText, label.Bold ? library.Bold : library.Regular, box);
        return why is null ? null : $"does not fit {box}: {why}";
    }

    private static void References(Component component, string path, List<string> problems)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetCustomAttribute<SetAtRunTimeAttribute>() is not null || !IsReference(field.FieldType))
            {
                continue;
            }

            var value = field.GetValue(component);
            if (Missing(value))
            {
                problems.Add($"{path}: {component.GetType().Name}.{field.Name} is not set");
            }
            else if (value is IList list && !field.FieldType.IsArray)
            {
                for (var i = 0; i < list.Count; i++)
                {
                    if (Missing(list[i]))
                    {
                        problems.Add($"{path}: {component.GetType().Name}.{field.Name}[{i}] is not set");
                    }
                }
            }
        }
    }

    private static bool IsReference(System.Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            type = type.GetGenericArguments()[0];
        }

        return typeof(EngineObject).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type) || type == typeof(Sprite) || type == typeof(Texture);
    }

    private static bool Missing(object? value) => value switch
    {
        null => true,
        EngineObject o => o.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };

    private static bool InTemplate(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.IsTemplate)
            {
                return true;
            }
        }

        return false;
    }

    private static string PathOf(Transform transform, Transform root)
    {
        var names = new List<string>();
        for (var t = transform; t is not null && t != root.Parent; t = t.Parent)
        {
            names.Add(t.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}

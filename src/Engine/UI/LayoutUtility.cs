using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>Reads the preferred size of an object from its layout elements (largest wins; an override beats them).</summary>
public static class LayoutUtility
{
    public static float GetPreferredWidth(RectTransform rect) => Get(rect, horizontal: true);

    public static float GetPreferredHeight(RectTransform rect) => Get(rect, horizontal: false);

    public static float GetPreferredSize(RectTransform rect, int axis) => Get(rect, axis == 0);

    internal static bool Ignores(Transform t) =>
        t.GameObject.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    private static float Get(RectTransform rect, bool horizontal)
    {
        var go = rect.GameObject;
        var over = go.GetComponent<LayoutElement>();
        if (over is { Enabled: true } && (horizontal ? over.PreferredWidth : over.PreferredHeight) >= 0f)
        {
            return horizontal ? over.PreferredWidth : over.PreferredHeight;
        }

        var found = false;
        var best = 0f;
        // Indexed: an enumerator of the list's interface would be allocated on every measure.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is ILayoutElement e && c.Enabled)
            {
                found = true;
                best = Math.Max(best, horizontal ? e.PreferredWidth : e.PreferredHeight);
            }
        }

        // Without any layout element the current size is what the element prefers.
        return found ? best : horizontal ? rect.Size.X : rect.Size.Y;
    }
}

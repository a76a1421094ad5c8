using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Runs layout over a tree, parents before children: a content-size fitter first sizes its own
/// rectangle, then a layout group places and sizes its children, and the children's own layout
/// runs after that. Inactive objects are skipped.
/// </summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root)
    {
        var go = root.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        // Indexed, not enumerated: the list's interface enumerator would be a new object per node per frame.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ContentSizeFitter { Enabled: true } fitter)
            {
                fitter.SetLayoutHorizontal();
                fitter.SetLayoutVertical();
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { Enabled: true } group)
            {
                group.ArrangeChildren();
            }
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            if (root.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf)
            {
                Rebuild(child);
            }
        }
    }

    /// <summary>Lays out the tree of an object right away, rather than waiting for the end of the frame.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => Rebuild(rect);

    /// <summary>Fills <paramref name="into"/> with the children that layout places, in order.</summary>
    internal static void LayoutChildren(Transform parent, List<RectTransform> into)
    {
        into.Clear();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf && !LayoutUtility.Ignores(child))
            {
                into.Add(child);
            }
        }
    }
}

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

        foreach (var c in go.Components)
        {
            if (c is ContentSizeFitter { Enabled: true } fitter)
            {
                fitter.SetLayoutHorizontal();
                fitter.SetLayoutVertical();
            }
        }

        foreach (var c in go.Components)
        {
            if (c is LayoutGroup { Enabled: true } group)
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

    internal static IEnumerable<RectTransform> LayoutChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf && !LayoutUtility.Ignores(child))
            {
                yield return child;
            }
        }
    }
}

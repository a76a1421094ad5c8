using System.Numerics;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>Where panels rest and where they slide from and to.</summary>
public partial class UIManager
{
    /// <summary>
    /// The anchored position of a reference place for a rectangle in its parent: the parent's own
    /// position, the local rest, or just outside one edge of the canvas. Never throws: a missing
    /// canvas logs an error and gives (0, 0).
    /// </summary>
    public static Vector2 GetPosition(RectTransform? rect, Position position) => GetPosition(rect, position, rect?.Name);

    /// <summary>As <see cref="GetPosition(RectTransform?, Position)"/>, naming <paramref name="owner"/> in the error.</summary>
    internal static Vector2 GetPosition(RectTransform? rect, Position position, string? owner)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(rect);
            var parent = rect.ParentRectTransform ?? instance?.UIContainer;
            var canvas = (rect.GameObject.GetComponent<Canvas>()?.RootCanvas
                ?? rect.Root.GameObject.GetComponentInChildren<Canvas>(includeInactive: true)?.RootCanvas)
                ?? throw new InvalidOperationException("no canvas above or below the rectangle");
            var canvasSize = canvas.RectTransform.Size;
            var size = rect.Size;
            var x = (size.X * rect.Pivot.X) + (canvasSize.X / 2f);
            var y = (size.Y * rect.Pivot.Y) + (canvasSize.Y / 2f);
            switch (position)
            {
                case Position.ParentPosition:
                    return parent?.AnchoredPosition ?? startAnchoredPosition2D;
                case Position.LocalPosition:
                    return parent is null ? startAnchoredPosition2D : Vector2.Zero;
                case Position.TopScreenEdge:
                    return new Vector2(startAnchoredPosition2D.X, y);
                case Position.BottomScreenEdge:
                    return new Vector2(startAnchoredPosition2D.X, -y);
                case Position.RightScreenEdge:
                    return new Vector2(x, startAnchoredPosition2D.Y);
                case Position.LeftScreenEdge:
                    return new Vector2(-x, startAnchoredPosition2D.Y);
                default:
                    Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                    return startAnchoredPosition2D;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentNullException or NullReferenceException)
        {
            Log.Error("[UIAnimaion] GetPosition: " + (owner ?? "null") + " " + e.Message + "\n" + e.StackTrace);
            return Vector2.Zero;
        }
    }
}

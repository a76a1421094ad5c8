using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>What a panel layout made: the panel's root with its animation and panel component, its card, title, content area and close (or back) button.</summary>
public sealed record PanelParts<T>(T Panel, UIAnimation Anim, RectTransform Root, RectTransform Card, Label Title, RectTransform Body, Button Close)
    where T : UICore;

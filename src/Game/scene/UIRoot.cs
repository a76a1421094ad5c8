using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The interface as the scene built it: its canvas with the screen manager, the art kit, and the
/// layers panels go in (screens under popups under the overlay that holds the toast).
/// </summary>
public sealed record UIRoot(Canvas Canvas, UIManager Manager, UIArt Art, RectTransform Screens, RectTransform Popups, RectTransform Overlay, UIToast Toast);

using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Desktop.Gallery;

/// <summary>Gives a switch its look: the knob glides to the side of the state and the track takes the state's colour.</summary>
internal sealed class GallerySwitch : Component
{
    public Toggle? Toggle;
    public Image? Track;
    public RectTransform? Knob;
    public float Travel = 40f;
    private float _t = -1f;

    protected override void LateUpdate()
    {
        if (Toggle is null || Track is null || Knob is null)
        {
            return;
        }

        var target = Toggle.IsOn ? 1f : 0f;
        _t = _t < 0 ? target : _t + ((target - _t) * Math.Min(1f, Rubout.Engine.Timing.Time.UnscaledDeltaTime * 14f));
        Track.Color = Color.Lerp(GalleryPalette.Track, GalleryPalette.Teal, _t);
        Knob.AnchoredPosition = new Vector2((_t - 0.5f) * 2f * Travel, 0);
    }
}

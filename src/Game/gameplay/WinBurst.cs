using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The win effect: confetti and stars burst out from the middle of the picture, tumble and fade,
/// then the effect switches itself off, ready for the next win.
/// </summary>
public class WinBurst : Component
{
    public const float Duration = 1.6f;

    public List<Sprite> pieces = new();
    public int count = 36;
    public float spread = 4.5f;

    /// <summary>Scatters the pieces; replaceable so tests can fix the pattern.</summary>
    public static Random random = new();

    [NonSerialized]
    [CopySkip]
    private readonly List<SpriteRenderer> _live = new();

    protected override void OnEnable()
    {
        if (pieces.Count == 0)
        {
            return;
        }

        Prepare();
        for (var i = 0; i < _live.Count; i++)
        {
            Launch(_live[i], i);
        }

        Tween.DelayedCall(Duration, () => GameObject.SetActive(false), unscaled: true).SetTarget(this);
    }

    /// <summary>
    /// Makes the pieces while the effect is hidden, when the scene is built: making three dozen
    /// objects in the frame of a win would lengthen that very frame.
    /// </summary>
    public void Prepare()
    {
        while (_live.Count < count)
        {
            var go = new GameObject("confetti " + _live.Count);
            go.Transform.SetParent(Transform, worldPositionStays: false);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = 5000;
            _live.Add(renderer);
        }
    }

    private void Launch(SpriteRenderer piece, int i)
    {
        piece.Sprite = pieces[i % pieces.Count];
        piece.Color = Color.White;
        var t = piece.Transform;
        t.KillTweens();
        Tween.KillTweensOf(piece);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One * (0.6f + ((float)random.NextDouble() * 0.7f));
        var angle = (float)(random.NextDouble() * MathF.Tau);
        var distance = spread * (0.45f + ((float)random.NextDouble() * 0.55f));
        var end = new Vector3(MathF.Cos(angle) * distance, (MathF.Sin(angle) * distance) - 1.2f, 0);
        t.TweenLocalMove(end, Duration).SetEase(Ease.OutCubic).SetUnscaled();
        t.TweenLocalRotate(new Vector3(0, 0, (float)((random.NextDouble() - 0.5) * 1080)), Duration, RotateMode.FullTurn).SetEase(Ease.OutQuad).SetUnscaled();
        Tween.To(() => piece.Color.A, a => piece.Color = piece.Color.WithAlpha(a), 0f, Duration * 0.45f)
            .SetDelay(Duration * 0.5f).SetUnscaled().SetTarget(piece);
    }
}

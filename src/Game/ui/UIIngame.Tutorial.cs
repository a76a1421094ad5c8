using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Data;

namespace Rubout.Game.UI;

public partial class UIIngame
{
    /// <summary>
    /// The hand's offsets and the erase demonstration were drawn for a camera that shows 5 world
    /// units above the centre of a 16:9 portrait screen; this camera shows 9.6 (100 pixels to a
    /// unit), so every offset is multiplied by 9.6 / 5 = 1.92 to land on the same screen spot.
    /// </summary>
    public const float DesignHalfHeight = 5f;

    /// <summary>Seconds without a stroke on a first play of level 1 before the hand comes back.</summary>
    public const float IdleHandDelay = 10f;

    /// <summary>The erase demonstration's path as first drawn, in the design camera's units.</summary>
    public static readonly Vector2[] DesignErasePath = { new(-1f, -1.2f), new(-0.2f, -1.1f), new(-1f, -1.8f), new(-0.2f, -1.7f) };

    /// <summary>Where the hand stands from a hint point, in the design camera's units.</summary>
    public static readonly Vector2 HintHandOffset = new(0.5f, -0.6f);

    /// <summary>Where the hand stands from the hint button, in the design camera's units.</summary>
    public static readonly Vector2 ButtonHandOffset = new(0.6f, -0.6f);

    /// <summary>The hand's nudge towards the hint button, in the design camera's units.</summary>
    public static readonly Vector2 ButtonHandNudge = new(-0.2f, 0.2f);

    /// <summary>This camera's world units per design unit (9.6 / 5 for the game's camera).</summary>
    public float worldScale = 1f;

    /// <summary>The four world points of the erase demonstration over level 1's card; set by the scene.</summary>
    public List<Vector2> tutorialPath = DesignErasePath.ToList();

    [NonSerialized]
    private Tween? _pointMove;
    [NonSerialized]
    private bool _watchIdle;
    [NonSerialized]
    private float _idle;

    /// <summary>
    /// The erase demonstration for a card centred on <paramref name="card"/>: the design path's shape,
    /// scaled to this camera and moved so its middle lies on the card, each point shifted by the
    /// hand's offset so the fingertip (not the hand's middle) runs over the card.
    /// </summary>
    public static List<Vector2> ErasePathOver(Vector2 card, float scale)
    {
        var middle = DesignErasePath.Aggregate(Vector2.Zero, (sum, p) => sum + p) / DesignErasePath.Length;
        return DesignErasePath.Select(p => card + ((p - middle + HintHandOffset) * scale)).ToList();
    }

    private WorldPointer? HandPointer => hand?.GetComponent<WorldPointer>();

    private Image? HandImage => hand?.GetComponent<Image>();

    private void ShowTutorialHandler(object? param)
    {
        switch ((int)param!)
        {
            case 1:
                ShowEraseDemo();
                break;
            case 2:
                PointAtHintButton();
                break;
        }
    }

    private void ShowEraseDemo()
    {
        var path = tutorialPath;
        ShowHandAt(path[0]);
        KillHandMoves();
        var move = Tween.Sequence();
        for (var i = 1; i < path.Count; i++)
        {
            move.Append(HandMove(path[i], 0.8f));
        }

        move.Append(HandColor(new Color(1f, 1f, 1f, 0f), 0.8f).OnComplete(() => HandPointer?.Place(path[0])));
        move.Append(HandColor(Color.White, 0.2f));
        move.SetLoops(-1, LoopType.Restart).SetTarget(this);
        finishMove = move;
    }

    private void PointAtHintButton()
    {
        if (btnHint is null)
        {
            return;
        }

        var start = WorldPointer.WorldOf(btnHint.Transform) + (ButtonHandOffset * worldScale);
        ShowHandAt(start);
        KillHandMoves();
        // The nudge loops for as long as the hand points: reduced motion keeps its time, not its reach.
        _pointMove = HandMove(start + ReducedMotion.Distance(ButtonHandNudge * worldScale), 0.7f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    private void ShowHandAt(Vector2 world)
    {
        if (hand is null)
        {
            return;
        }

        hand.SetActive(true);
        if (HandImage is { } image)
        {
            image.Color = Color.White;
        }

        HandPointer?.Place(world);
    }

    /// <summary>
    /// Stops whatever moves the hand before a new animation starts. The nudge at the hint button
    /// is stopped here too: left running, it would drag the hand off a later hint path.
    /// </summary>
    private void KillHandMoves()
    {
        finishMove?.Kill();
        finishMove = null;
        _pointMove?.Kill();
        _pointMove = null;
    }

    private Tween HandMove(Vector2 to, float seconds)
    {
        var pointer = HandPointer;
        return pointer is null
            ? Tween.DelayedCall(seconds, () => { })
            : Tween.To(() => pointer.worldPosition, v => pointer.worldPosition = v, to, seconds).SetTarget(pointer);
    }

    private Tween HandColor(Color to, float seconds)
    {
        var image = HandImage;
        return image is null
            ? Tween.DelayedCall(seconds, () => { })
            : Tween.To(() => new Vector4(image.Color.R, image.Color.G, image.Color.B, image.Color.A), v => image.Color = new Color(v.X, v.Y, v.Z, v.W), new Vector4(to.R, to.G, to.B, to.A), seconds).SetTarget(image);
    }

    /// <summary>On a first play of level 1, the hand comes back whenever the player leaves the picture alone for a while.</summary>
    private void BeginIdleWatch()
    {
        var stages = DataManager.Instance.StagesAsset;
        _watchIdle = LevelNumber == 1 && stages?.StageStatus(1) is { isUnlocked: false };
        _idle = 0f;
    }

    private void EndIdleWatch() => _watchIdle = false;

    protected override void Update()
    {
        if (!_watchIdle)
        {
            return;
        }

        var pointer = Pointer.Sample;
        if ((pointer.Held || pointer.TouchCount > 0) && !UISystem.IsPressOnInterface(World.Require()))
        {
            _idle = 0f;
            return;
        }

        _idle += Time.DeltaTime;
        if (_idle >= IdleHandDelay)
        {
            _idle = 0f;
            if (hand is { ActiveSelf: false })
            {
                ShowEraseDemo();
            }
        }
    }
}

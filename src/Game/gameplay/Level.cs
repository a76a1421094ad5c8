using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The root of a level: its animated picture, erasable cards, hint marks and, for battles, its time
/// line. Each release of the pointer is checked against the required cards: all at least half
/// erased solves the level, anything less restores every card.
/// </summary>
[UpdateOrder(GameUpdateOrder.Level)]
public partial class Level : Component
{
    public const float PassThreshold = 0.5f;

    public List<SkeletonAnimator> skeletonAnimations = new();
    public List<SpriteRenderer> hints = new();
    public string content = string.Empty;
    public bool isBattle;

    /// <summary>
    /// A line level is judged by its line controller; its (empty) card list would otherwise pass
    /// every release, so a tap anywhere would win.
    /// </summary>
    public bool isLine;
    public TimelinePlayer? Timeline;
    public MusicNoteManager? musicNoteManager;
    public GameObject? hideGroup;
    public List<EraseCard> listNeedDeleteCard = new();
    public List<EraseCard> listOtherCards = new();
    public Color originColor = Color.White;
    public Color hideColor = new(0, 0, 0, 0);
    public LevelData? currentLevelData;
    public int currentLevelName;

    /// <summary>Locks every card while a popup is open; unlocks them when none is.</summary>
    public void SetPopup(bool isPopup)
    {
        foreach (var card in listNeedDeleteCard)
        {
            card.SetInputEnabled(!isPopup);
        }

        foreach (var card in listOtherCards)
        {
            card.SetInputEnabled(!isPopup);
        }
    }

    /// <summary>Judges the stroke that just ended.</summary>
    public void CheckStroke()
    {
        // Read every required card before anything changes.
        var passed = true;
        foreach (var card in listNeedDeleteCard)
        {
            if (card.ErasedFraction < PassThreshold)
            {
                passed = false;
            }
        }

        if (passed)
        {
            foreach (var card in listNeedDeleteCard)
            {
                card.EraseAll();
            }

            foreach (var card in listOtherCards)
            {
                card.ResetCover();
            }

            this.PostEvent(EventID.OnCheckLevelPass);
            hideGroup?.SetActive(false);
            return;
        }

        var missed = StrokeTouchedACard();
        foreach (var card in listNeedDeleteCard)
        {
            card.ResetCover();
        }

        foreach (var card in listOtherCards)
        {
            card.ResetCover();
        }

        if (missed)
        {
            NotQuite();
        }
    }

    protected override void Update()
    {
        // A release that ends a press on a button is the button's, not a stroke on the picture.
        if (!isLine && Pointer.Sample.Up && !UISystem.IsPressOnInterface(World.Require()))
        {
            CheckStroke();
        }
    }
}

using System.Globalization;
using System.Numerics;
using Rubout.Engine.Localization;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Data.Texts;
using Rubout.Game.Gameplay;
using Rubout.Game.Services;

namespace Rubout.Game.UI;

/// <summary>
/// The heads-up display over the level in play: the level number and the progress bar to the next
/// battle, the riddle on its plate, the hint, next, level-list and settings buttons, the tick of a
/// passed level, the tutorial and hint hand, and the battle's start and end pieces. It reacts to
/// the bus and to its buttons only; a hint is paid for here (free on the hint tutorial, then by an
/// interstitial, later by a rewarded video).
/// </summary>
[TextKeys]
public partial class UIIngame : Component
{
    /// <summary>Key of the level label's text; "{0}" is the level number.</summary>
    [FitsIn(420, 76, 52, Bold = true, Wrap = false)]
    public const string LevelKey = "Hud_Level";

    public Label? txtCurrentLevel;
    public Button? btnNext;
    public Button? btnHint;
    public Button? btnListLevel;
    public Button? btnSetting;
    public GameObject? tick;
    public GameObject? hand;
    public Label? txtQuestion;
    public RectTransform? bgText;
    public RectTransform? progressBar;
    public ProgressItem? progressItem;
    public List<GameObject> startList = new();
    public List<GameObject> endList = new();

    public ProgressData? progressData;
    public bool isBattle;
    public string interAdPosition = string.Empty;
    public string currentHint = string.Empty;
    public bool isEnd;
    public Sequence? finishMove;

    [NonSerialized]
    private LocalizationTable? _language;

    /// <summary>The riddle plate's margin around the text: (width, height) in canvas units.</summary>
    public static readonly Vector2 PlateMargin = new(150, 40);

    /// <summary>The plate behind a text of this laid-out size.</summary>
    public static Vector2 PlateFor(Vector2 textSize) => textSize + PlateMargin;

    private static StageData? Stage => DataManager.Instance.CurrentStage;

    private static int LevelNumber => Stage?.level ?? 0;

    private static string LevelText => LevelNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hides the next button, the tick and the battle's end pieces; brings the hint button back.</summary>
    public void Reset()
    {
        btnNext?.GameObject.SetActive(false);
        btnHint?.GameObject.SetActive(true);
        tick?.SetActive(false);
        foreach (var piece in endList)
        {
            piece.SetActive(false);
        }
    }

    /// <summary>Shows the riddle of <see cref="currentHint"/> in the current language and fits its plate to it.</summary>
    public void UpdateText()
    {
        if (txtQuestion is null || txtQuestion.IsDestroyed)
        {
            return;
        }

        // Through the label's own localised text when it has one, so a language change that
        // reaches that first shows the same riddle this measures.
        if (txtQuestion.GetComponent<LocalizationText>() is { } localized)
        {
            localized.SetKey(currentHint);
        }
        else
        {
            txtQuestion.Text = currentHint.Length == 0 ? string.Empty : LocalizationTable.Current.Get(currentHint);
        }

        var layout = txtQuestion.CurrentLayout;
        var text = new Vector2(layout.Width, layout.Height);
        // The label keeps its width (the riddle wraps there); its height follows the lines so
        // they sit in the middle of the plate.
        txtQuestion.RectTransform.Size = txtQuestion.RectTransform.Size with { Y = text.Y };
        if (bgText is not null)
        {
            bgText.Size = PlateFor(text);
        }

        UpdateLevelLabel();
    }

    protected override void OnEnable()
    {
        this.RegisterListener(EventID.InitLevel, InitLevelHandler);
        this.RegisterListener(EventID.FinishLevel, FinishLevelHandler);
        this.RegisterListener(EventID.ShowHint, ShowHintHandler);
        this.RegisterListener(EventID.ShowTutorial, ShowTutorialHandler);
        this.RegisterListener(EventID.LevelContent, LevelContentHandler);
        this.RegisterListener(EventID.BattleStart, BattleStartHandler);
        this.RegisterListener(EventID.BattleEnd, BattleEndHandler);
        this.RegisterListener(EventID.WinLevel, WinLevelHandler);
        Accessibility.Changed += ApplyAccessibility;
    }

    protected override void OnDisable()
    {
        this.RemoveListener(EventID.InitLevel, InitLevelHandler);
        this.RemoveListener(EventID.FinishLevel, FinishLevelHandler);
        this.RemoveListener(EventID.ShowHint, ShowHintHandler);
        this.RemoveListener(EventID.ShowTutorial, ShowTutorialHandler);
        this.RemoveListener(EventID.LevelContent, LevelContentHandler);
        this.RemoveListener(EventID.BattleStart, BattleStartHandler);
        this.RemoveListener(EventID.BattleEnd, BattleEndHandler);
        this.RemoveListener(EventID.WinLevel, WinLevelHandler);
        Accessibility.Changed -= ApplyAccessibility;
    }

    protected override void Start()
    {
        interAdPosition = "level_" + LevelText;
        btnNext?.OnClick.AddListener(NextClicked);
        btnSetting?.OnClick.AddListener(SettingClicked);
        btnListLevel?.OnClick.AddListener(ListLevelClicked);
        btnHint?.OnClick.AddListener(HintClicked);
        Reset();
        _language = LocalizationTable.Current;
        _language.LanguageChanged += UpdateText;
        // The layout sets the plate's pictures after the component is made, so its first look is applied here.
        ApplyAccessibility(Accessibility.Current);
    }

    protected override void OnDestroy()
    {
        if (_language is not null)
        {
            _language.LanguageChanged -= UpdateText;
            _language = null;
        }
    }

    private void NextClicked()
    {
        this.PostEvent(EventID.InitLevel);
        Reset();
    }

    private void SettingClicked()
    {
        LeavePlayForPanel();
        this.PostEvent(EventID.ShowSetting);
    }

    private void ListLevelClicked()
    {
        LeavePlayForPanel();
        this.PostEvent(EventID.ShowListLevel);
    }

    private static void LeavePlayForPanel()
    {
        GameObject.Find("Pencil")?.SetActive(false);
        SoundManager.StopBattle();
    }

    private void HintClicked()
    {
        btnHint?.GameObject.SetActive(false);
        HandleShowAdsForHint();
    }

    private void InitLevelHandler(object? param)
    {
        interAdPosition = "level_" + LevelText;
        Reset();
        // The hand belongs to the level it was shown for: left looping, level 2's nudge at the hint
        // button would go on over whatever level the player picks next.
        KillHandMoves();
        hand?.SetActive(false);
        UpdateLevelLabel();
        SetupProgressBar();
        SoundManager.StopBattle();
        isBattle = false;
        isEnd = LevelNumber == (DataManager.Instance.StagesAsset?.list.Count ?? -1);
    }

    private void UpdateLevelLabel()
    {
        if (txtCurrentLevel is not null && Stage is not null)
        {
            var table = LocalizationTable.Current;
            txtCurrentLevel.Text = string.Format(table.Culture, table.Get(LevelKey), LevelText);
        }
    }

    private void LevelContentHandler(object? param)
    {
        currentHint = "Hint_" + (Stage?.name ?? string.Empty);
        UpdateText();
        txtQuestion?.GameObject.SetActive(true);
        bgText?.GameObject.SetActive(true);
        BeginIdleWatch();
    }

    private void FinishLevelHandler(object? param)
    {
        btnHint?.GameObject.SetActive(false);
        tick?.SetActive(true);
        PopTick();
        Tween.DelayedCall(1.5f, () => tick?.SetActive(false), unscaled: true).SetTarget(this);
        hand?.SetActive(false);
        EndIdleWatch();
        // Chosen two frames later: the win's own frame has only what shows, the next one reports the pass.
        var queue = World.Require().MainThread;
        queue.Enqueue(() => queue.Enqueue(NotificationManager.SetupLocalPush));
    }

    private void WinLevelHandler(object? param)
    {
        if (isBattle || isEnd)
        {
            return;
        }

        btnNext?.GameObject.SetActive(true);
        PopIn(btnNext?.Transform);
        ShowInterFinish();
    }

    /// <summary>The tick lands with a small bounce, so a pass reads at a glance.</summary>
    private void PopTick()
    {
        if (tick is null)
        {
            return;
        }

        PopIn(tick.Transform);
    }

    private static void PopIn(Transform? node)
    {
        if (node is null)
        {
            return;
        }

        node.KillTweens();
        node.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        node.TweenScale(Vector3.One, 0.35f).SetEase(Ease.OutBack).SetUnscaled().SetTarget(node);
    }
}

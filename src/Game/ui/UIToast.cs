using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>
/// The one transient message banner: it slides in, shows an icon and a short text, and slides out
/// by itself after a few seconds. Kinds (loading, notification, error, unlock) bring their own
/// icon and sound; long messages break after their sentences; a new message while one is up
/// replaces the text with a fade. A loading toast also blocks the pointer until it is gone.
/// Call it through the static entry points; without a toast in the scene they only warn.
/// </summary>
public partial class UIToast : Component
{
    public RectTransform? mainTransform;
    public RectTransform? contentTransform;
    public RectTransform? contentStartPos;
    public CanvasGroup? contents;
    public HorizontalLayoutGroup? rowLayout;
    public Button? closeButton;
    public Label? message;
    public int maxLengthToSplit = 36;
    public GameObject? deActive;
    public Image? iconImage;
    public Sprite? iconLoading;
    public Sprite? iconNotification;
    public string soundNotification = string.Empty;
    public Sprite? iconError;
    public string soundError = string.Empty;
    public Sprite? iconUnlock;
    public string soundUnlock = string.Empty;
    public Sprite? iconTip;
    public List<ContentSizeFitter?> grids = new();
    public int indexTest;

    /// <summary>Seconds the current toast stays up.</summary>
    public static float elapsedTime;
    public static ToastType toastType;
    public static UIAnimStatus Status = UIAnimStatus.IsHide;
    public static UIToast? instance;

    /// <summary>The sample messages of <see cref="Test"/>, by key in the toast texts; the empty one has no key.</summary>
    public static readonly string[] TestKeys =
    {
        ToastTexts.Test1, ToastTexts.Test2, ToastTexts.Test2, string.Empty, ToastTexts.Test3, ToastTexts.Test4, ToastTexts.Test5,
    };

    static UIToast() => StaticState.Register(static () =>
    {
        elapsedTime = 0f;
        toastType = ToastType.Loading;
        Status = UIAnimStatus.IsHide;
        instance = null;
    });

    public static Sprite? IconNotification => instance?.iconNotification;

    public static Sprite? IconError => instance?.iconError;

    public static Sprite? IconUnlock => instance?.iconUnlock;

    public static Sprite? IconTip => instance?.iconTip;

    public static void ShowNotice(string mes)
    {
        if (Ready())
        {
            instance!.Show(mes, ToastType.Notification, 3f, null, string.Empty);
        }
    }

    public static void ShowError(string mes)
    {
        if (Ready())
        {
            instance!.Show(mes, ToastType.Error, 5f, null, string.Empty);
        }
    }

    public static void ShowUnlock(string mes, Sprite? sprite = null)
    {
        if (Ready())
        {
            instance!.Show(mes, ToastType.Unlock, 5f, sprite, string.Empty);
        }
    }

    public static void ShowLoading(string mes, float timeAutoHide = 3f, Sprite? icon = null)
    {
        if (Ready())
        {
            instance!.Show(mes, ToastType.Loading, timeAutoHide, icon, string.Empty);
        }
    }

    public static void Show(string mes, Sprite? icon, ToastType type, float timeAutoHide)
    {
        if (Ready())
        {
            instance!.Show(mes, type, timeAutoHide, icon, string.Empty);
        }
    }

    /// <summary>Ends the display now: the running auto-hide slides the banner out on its next step.</summary>
    public static void Hide(bool active = true) => elapsedTime = 0f;

    /// <summary>A notice for three seconds.</summary>
    public void Show(string mes) => Show(mes, ToastType.Notification, 3f, null, string.Empty);

    /// <summary>Hides the toast, unless it is a loading toast (those end by themselves or by their close button).</summary>
    public void Close()
    {
        if (toastType != ToastType.Loading)
        {
            Hide(true);
        }
    }

    /// <summary>Shows the next sample message as a notice (a debug control).</summary>
    public void Test()
    {
        var key = TestKeys[indexTest];
        ShowNotice(key.Length == 0 ? string.Empty : ToastTexts.Get(key));
        indexTest = (indexTest + 1) % TestKeys.Length;
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(CloseButtonClicked);
        deActive?.SetActive(false);
        contentTransform?.GameObject.SetActive(false);
        if (mainTransform is not null)
        {
            mainTransform.AnchoredPosition = UIManager.startAnchoredPosition2D;
        }
    }

    private static void CloseButtonClicked() => Hide(true);

    private static bool Ready()
    {
        if (instance.IsAlive())
        {
            return true;
        }

        Log.Warning("[UIToast]  instance NULL");
        return false;
    }
}

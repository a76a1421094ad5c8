using System.Collections;
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>
/// The one component on the root of the interface canvas. It keeps the registry of screens and
/// popups that have animated, runs the panels' waiting routines (so a hidden panel can still be
/// animated), knows the interface's geometry and the orientation, computes where panels slide
/// from and to, and offers the version label, store addresses, the feedback mail and opening
/// addresses. On start it sets the frame rate and keeps the screen awake.
/// </summary>
public partial class UIManager : Component
{
    /// <summary>Reference positions of a rectangle; the panel animation has the same list.</summary>
    public enum Position
    {
        ParentPosition = 0,
        LocalPosition = 1,
        TopScreenEdge = 2,
        RightScreenEdge = 3,
        BottomScreenEdge = 4,
        LeftScreenEdge = 5,
    }

    public enum Orientation
    {
        Landscape = 0,
        Portrait = 1,
        Unknown = 2,
    }

    /// <summary>A measured interface rectangle: its size and its minimum corner.</summary>
    public sealed class UIScreenRect
    {
        public Vector2 size;
        public Vector2 position;
    }

    public delegate void ScreenSizeChangedDelegate();

    public static UIManager? instance;

    /// <summary>The store page of this app; on a desktop it stays the store's general apps page.</summary>
    public static string shareUrl = string.Empty;

    /// <summary>The anchored position at which a shown panel rests.</summary>
    public static readonly Vector2 startAnchoredPosition2D = Vector2.Zero;

    public static bool firstPass = true;
    public static UIScreenRect? uiScreenRect;
    public static float screenRatio = 1.78f;
    public static Orientation currentOrientation = Orientation.Unknown;

    private static UIAnimation? curScreen;
    private static UIAnimation? curPopup;
    private static List<UIAnimation>? listScreenValue;
    private static List<UIAnimation>? listPopupValue;

    public int bundleVersion = 1901010000;
    public List<Label?> versionBuildTexts = new();
    public string appIdDROI = "com.kestrova.test";
    public string appIdIOS = "123456789";
    public string email = string.Empty;
    public string emailCC = string.Empty;
    public List<GameObject?> androidList = new();
    public List<GameObject?> iOSList = new();
    public List<Transform?> scaleRatioTransform = new();

    /// <summary>Base addresses of the two stores (scheme and host, no path), set per build from the links file.</summary>
    public string androidStoreAddress = string.Empty;
    public string iosStoreAddress = string.Empty;

    [SetAtRunTime]
    public CanvasScaler? canvasScaler;
    private RectTransform? uiContainer;
    private Rect uiRect;

    static UIManager() => StaticState.Register(static () =>
    {
        instance = null;
        shareUrl = string.Empty;
        firstPass = true;
        uiScreenRect = null;
        screenRatio = 1.78f;
        currentOrientation = Orientation.Unknown;
        curScreen = null;
        curPopup = null;
        listScreenValue = null;
        listPopupValue = null;
    });

    /// <summary>Raised when the interface rectangle has been re-measured.</summary>
    public event ScreenSizeChangedDelegate? OnSizeChanged;

    /// <summary>The rectangle that holds every panel: the manager's own unless set.</summary>
    public RectTransform? UIContainer
    {
        get => uiContainer ??= Transform as RectTransform;
        set => uiContainer = value;
    }

    public static int BundleVersion => instance?.bundleVersion ?? 0;

    public static string AppId => instance?.appIdDROI ?? string.Empty;

    public static string appVersion => AppInfo.Version;

    public static string appVerstionDetail => "ver " + appVersion + " build " + BundleVersion;

    public string urlAndroid => androidStoreAddress + "/store/apps/details?id=" + appIdDROI;

    public string urlIOS => iosStoreAddress + "/app/id" + appIdIOS;

    public static string screenshotFileName => AppInfo.ProductName.Replace(" ", "_", StringComparison.Ordinal).ToLowerInvariant() + ".png";

    public static UIAnimation? CurScreen
    {
        get => curScreen;
        set
        {
            if (!ReferenceEquals(curScreen, value))
            {
                curScreen = value;
            }
        }
    }

    public static UIAnimation? CurPopup
    {
        get => curPopup;
        set
        {
            if (!ReferenceEquals(curPopup, value))
            {
                curPopup = value;
            }
        }
    }

    /// <summary>Every screen that has played an animation, each once; empty until the manager starts.</summary>
    public static List<UIAnimation> listScreen
    {
        get => listScreenValue ??= new List<UIAnimation>();
        set => listScreenValue = value;
    }

    public static List<UIAnimation> listPopup
    {
        get => listPopupValue ??= new List<UIAnimation>();
        set => listPopupValue = value;
    }

    /// <summary>Scale of a few decorations for the current <see cref="screenRatio"/>.</summary>
    public static float scaleRatio => ScaleFor(screenRatio);

    /// <summary>
    /// The decoration scale for a height-to-width ratio. The ratio is a float: 1 and 2 are compared
    /// in single precision, the other bounds as doubles, so the floats nearest 1.67, 1.78 and 2.06
    /// (just below them) fall in the row of their bound while the float nearest 1.34 (just above) does not.
    /// </summary>
    public static float ScaleFor(float r)
    {
        if (r <= 1.0f)
        {
            return 1.22f;
        }

        if (r <= 1.34)
        {
            return 1.12f;
        }

        if (r <= 1.67)
        {
            return 1.02f;
        }

        if (r <= 1.78)
        {
            return 1.0f;
        }

        if (r <= 2.0f)
        {
            return 0.96f;
        }

        return r <= 2.06 ? 0.95f : 1.0f;
    }

    /// <summary>Hides every registered popup, then every registered screen, then runs the action at once.</summary>
    public static void ResetAllUIAnimaion(Action? actionOnDone = null)
    {
        foreach (var popup in listPopup.ToArray())
        {
            popup.Hide();
        }

        foreach (var screen in listScreen.ToArray())
        {
            screen.Hide();
        }

        actionOnDone?.Invoke();
    }

    /// <summary>Starts a waiting routine on the live manager; without one nothing happens.</summary>
    public static Routine? DoStartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return instance.IsAlive() && instance!.IsActiveAndEnabled ? instance.StartCoroutine(routine) : null;
    }

    public static void DoStopRoutine(Routine? routine)
    {
        if (instance.IsAlive() && routine is not null)
        {
            instance!.StopCoroutine(routine);
        }
    }

    public static void ChangeOrientation(Orientation orientation) => currentOrientation = orientation;

    protected override void Awake() => instance = this;
}

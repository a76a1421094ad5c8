using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// Shows and hides a panel (screen, menu, popup or toast) with a slide from or to a screen edge or
/// with a fade, on real time so a paused game still animates its interface. A four-state
/// <see cref="status"/> queues overlapping requests instead of letting them fight: a request made
/// while the panel animates waits, frame by frame, until the animation ends, then applies; showing
/// a shown panel or hiding a hidden one does nothing. Shows and hides cascade to child panels.
/// Screens and popups register with the <see cref="UIManager"/>, whose routines run the waits, so
/// a hidden panel can still be animated.
/// </summary>
public partial class UIAnimation : Component
{
    public enum Type
    {
        None = 0,
        SlideIn = 1,
        SlideOut = 2,
        FadeIn = 3,
        FadeOut = 4,
    }

    public enum NavigationType
    {
        None = 0,
        Screen = 1,
        Menu = 2,
        Popup = 3,
        Toast = 4,
    }

    /// <summary>Where a slide starts or ends; the same list as <see cref="UIManager.Position"/>.</summary>
    public enum MovePosition
    {
        ParentPosition = 0,
        LocalPosition = 1,
        TopScreenEdge = 2,
        RightScreenEdge = 3,
        BottomScreenEdge = 4,
        LeftScreenEdge = 5,
    }

    public delegate void OnStatusChangedDelegate(UIAnimStatus status);

    public NavigationType navigation = NavigationType.None;
    public bool dontPlayWithParent;
    public bool hideAtStart = true;
    public bool hideAtEnd = true;
    public bool animationAtStart;
    public UIAnimStatus status = UIAnimStatus.IsHide;

    /// <summary>Called with the new status on every change.</summary>
    public OnStatusChangedDelegate? OnStatusChanged;

    public Type animationIn = Type.FadeIn;
    public MovePosition startPos = MovePosition.ParentPosition;
    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;
    public AnimEvent m_StartEvent = new();
    public AnimEvent m_ShowCompletedEvent = new();

    public Type animationOut = Type.FadeOut;
    public MovePosition endPos = MovePosition.ParentPosition;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;
    public AnimEvent m_HideCompletedEvent = new();

    /// <summary>Run once after the next completed hide, then cleared.</summary>
    public Action? onHideCompleted;

    [SetAtRunTime]
    public RectTransform? panelRect;

    [SetAtRunTime]
    public CanvasGroup? opacityGroup;

    public UIAnimStatus Status
    {
        get => status;
        set
        {
            if (status != value)
            {
                status = value;
                OnStatusChanged?.Invoke(value);
            }
        }
    }

    public bool IsAnimation => status is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide;

    public AnimEvent OnStart => m_StartEvent;

    public AnimEvent OnShowCompleted => m_ShowCompletedEvent;

    public AnimEvent OnHideCompleted => m_HideCompletedEvent;

    public RectTransform? GetPanelRect => panelRect ??= Transform as RectTransform;

    public void Show() => Show(null, null, false);

    public void Show(bool playback) => Show(null, null, playback);

    public void Hide() => Hide(null);

    public virtual void Show(Action? onStart, Action? onCompleted, bool playback) => Show(onStart, onCompleted, null, playback);

    /// <summary>Asks for the panel to show; <paramref name="onHide"/> replaces the one-shot hide action at once.</summary>
    public virtual void Show(Action? onStart, Action? onCompleted, Action? onHide, bool playback)
    {
        onHideCompleted = onHide;
        UIManager.DoStartRoutine(ShowAsync(playback, onStart, onCompleted));
    }

    public virtual void Hide(Action? onCompleted) => UIManager.DoStartRoutine(HideAsync(onCompleted));

    /// <summary>The anchored position of a reference place for this panel's rectangle.</summary>
    public System.Numerics.Vector2 GetPosition(MovePosition movePosition) =>
        UIManager.GetPosition(GetPanelRect, (UIManager.Position)movePosition, GameObject.Name);

    protected override void Awake() => panelRect = Transform as RectTransform;

    protected override void Start()
    {
        try
        {
            GameObject.SetActive(!hideAtStart);
            if (animationAtStart)
            {
                Show(null, null, false);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Log.Error("[UIAnimation] " + GameObject.Name + new string('!', 37) + e.Message);
        }
    }

    /// <summary>An event set up with the scene: a list of actions, run in the order they were added.</summary>
    public sealed class AnimEvent
    {
        private readonly UIEvent _actions = new();

        public int ListenerCount => _actions.ListenerCount;

        public void AddListener(Action action) => _actions.AddListener(action);

        public void RemoveListener(Action action) => _actions.RemoveListener(action);

        public void RemoveAllListeners() => _actions.RemoveAllListeners();

        public void Invoke()
        {
            if (_actions.ListenerCount > 0)
            {
                _actions.Invoke();
            }
        }
    }
}

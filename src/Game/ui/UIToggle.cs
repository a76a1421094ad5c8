using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// A settings switch that remembers itself: its state is read from the preferences when it is
/// created (under the name of its scene object, 1 on and 0 off), every change is saved at once,
/// and one of two pictures shows the state. Managers add their own listeners with
/// <see cref="OnChangedAction"/>; all listeners run in the order they were added.
/// </summary>
public class UIToggle : Component
{
    public Toggle? toggle;
    public bool autoSaveLoad = true;
    public GameObject? toggleOn;
    public GameObject? toggleOff;

    /// <summary>The switch (of any kind) created last.</summary>
    public static UIToggle? instance;

    static UIToggle() => StaticState.Register(static () => instance = null);

    /// <summary>The switch's state; writing a different one runs every change listener.</summary>
    public bool isOn
    {
        get => toggle is not null && toggle.IsOn;
        set
        {
            if (toggle is not null)
            {
                toggle.IsOn = value;
            }
        }
    }

    /// <summary>Adds a listener of the switch's changes, when there is both a listener and a control.</summary>
    public virtual void OnChangedAction(Action<bool>? action)
    {
        if (action is not null && toggle is not null)
        {
            toggle.OnValueChanged.AddListener(action);
        }
    }

    /// <summary>The switch changed: save it (with <see cref="autoSaveLoad"/>), show its picture, log it.</summary>
    public virtual void OnValueChanged(bool isOn)
    {
        if (autoSaveLoad)
        {
            Prefs.SetInt(GameObject.Name, isOn ? 1 : 0);
            Prefs.Save();
        }

        Show(isOn);
        Log.Info(GameObject.Name + " " + (isOn ? "True" : "False"));
    }

    /// <summary>Created: takes the control on its object if none is set, and applies the saved state silently.</summary>
    protected override void Awake()
    {
        instance = this;
        toggle ??= GetComponent<Toggle>();
        if (toggle is not null && autoSaveLoad)
        {
            // A key never stored leaves the state the scene gave the control.
            toggle.IsOn = Prefs.GetInt(GameObject.Name, toggle.IsOn ? 1 : 0) == 1;
        }
    }

    protected override void Start()
    {
        toggle?.OnValueChanged.AddListener(OnValueChanged);
        if (toggle is not null)
        {
            Show(toggle.IsOn);
        }
    }

    private void Show(bool on)
    {
        toggleOn?.SetActive(on);
        toggleOff?.SetActive(!on);
    }
}

using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Support;

/// <summary>Writes every lifecycle call into a shared journal as "name.Hook".</summary>
public class Probe : Component
{
    public List<string> journal = new();
    public Action<Probe>? onUpdate;
    public Action<Probe>? onAwake;

    protected override void Awake() => Note("Awake", () => onAwake?.Invoke(this));

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update", () => onUpdate?.Invoke(this));

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnApplicationPause(bool paused) => Note($"Pause({paused})");

    protected override void OnApplicationFocus(bool focused) => Note($"Focus({focused})");

    protected override void OnApplicationQuit() => Note("Quit");

    private void Note(string hook, Action? then = null)
    {
        journal.Add($"{Name}.{hook}");
        then?.Invoke();
    }
}

public static class ProbeExtensions
{
    /// <summary>Adds a probe that writes into the given journal.</summary>
    public static Probe AddProbe(this GameObject go, List<string> journal)
    {
        // Attached already set up, because an active object wakes the probe at once.
        return (Probe)go.AddComponent(new Probe { journal = journal });
    }
}

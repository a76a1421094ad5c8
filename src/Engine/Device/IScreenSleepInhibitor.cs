namespace Rubout.Engine.Device;

/// <summary>Keeps the desktop from blanking the screen while the game runs.</summary>
public interface IScreenSleepInhibitor : IDisposable
{
    /// <summary>Asks the desktop not to dim or sleep; does nothing where the desktop offers no way. Never throws.</summary>
    void Inhibit(string application, string reason);

    /// <summary>Lets the screen sleep again; does nothing when not inhibited.</summary>
    void Release();

    /// <summary>Whether the desktop accepted the request.</summary>
    bool IsInhibited { get; }
}

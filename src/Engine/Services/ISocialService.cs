namespace Rubout.Engine.Services;

/// <summary>The social SDK: initialise once, then report app activation.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>
    /// Initialises the SDK; <paramref name="onInitComplete"/> runs when done (check <see cref="IsInitialized"/>),
    /// <paramref name="onVisibilityChanged"/> with false while the SDK's own interface hides the game.
    /// </summary>
    void Init(Action onInitComplete, Action<bool> onVisibilityChanged);

    void ActivateApp();
}

namespace Rubout.Game.Services;

/// <summary>
/// Where the game would ask for tracking consent on a platform that requires it. The desktop
/// tracks nothing across apps, so there is nothing to ask: the hooks stay empty on purpose.
/// </summary>
public class AppTrackingTransparencyExample : Component
{
    protected override void Awake()
    {
    }

    protected override void Start()
    {
    }
}

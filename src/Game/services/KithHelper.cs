namespace Rubout.Game.Services;

/// <summary>
/// Starts the social SDK and reports app activation. While the SDK's own interface covers the
/// game, the game's time stands still.
/// </summary>
public class KithHelper : Component
{
    protected override void Awake()
    {
        base.Awake();
        var social = OutsideServices.Social;
        if (social.IsInitialized)
        {
            social.ActivateApp();
            return;
        }

        social.Init(
            () =>
            {
                if (social.IsInitialized)
                {
                    social.ActivateApp();
                }
                else
                {
                    Log.Warning("[Kith] Failed to initialize the social SDK");
                }
            },
            isGameShown => Time.TimeScale = isGameShown ? 1f : 0f);
    }
}

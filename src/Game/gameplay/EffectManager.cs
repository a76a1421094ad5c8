namespace Rubout.Game.Gameplay;

/// <summary>Owns the win effect of the game scene and switches it on when a level is won.</summary>
public class EffectManager : Component
{
    public static EffectManager? instance;

    /// <summary>The object carrying the win effect; it switches itself off when it has played.</summary>
    public GameObject? efxWin;

    static EffectManager() => StaticState.Register(static () => instance = null);

    /// <summary>Switches the win effect on; does nothing without an effect manager or an effect.</summary>
    public static void SpawnEfxWin()
    {
        if (instance.IsAlive() && instance!.efxWin.IsAlive())
        {
            instance.efxWin!.SetActive(true);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }
}

namespace Rubout.Game.Core;

/// <summary>Hands its object back to the pool <see cref="timeExist"/> scaled seconds after it is enabled.</summary>
public class SelfRecycle : Component
{
    public float timeExist;
    public float currentTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        currentTime = timeExist;
    }

    // Late, so the object lives through every update of its last frame.
    protected override void LateUpdate()
    {
        currentTime -= Time.DeltaTime;
        if (currentTime <= 0f && GameObject.ActiveSelf)
        {
            ObjectPool.Recycle(GameObject);
        }
    }
}

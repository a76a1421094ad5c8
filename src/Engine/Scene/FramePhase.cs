namespace Rubout.Engine.Scene;

/// <summary>The step of the frame loop a world is in; see <see cref="World.Frame"/>.</summary>
public enum FramePhase
{
    Idle,
    Tick,
    Input,
    MainThread,
    Start,
    Update,
    Routines,
    Tweens,
    LateUpdate,
    Render,
    EndOfFrame,
    Destroy,
}

/// <summary>A part of the engine that runs once per frame at a fixed step (tweens, for one).</summary>
public interface IFrameSystem
{
    void Tick(World world);
}

/// <summary>Draws the scene; called in the render step, when the tree must not change.</summary>
public interface IFrameRenderer
{
    void Render(World world);
}

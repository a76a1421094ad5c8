namespace Rubout.Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Runs one frame, always in this order:
    /// <list type="number">
    /// <item>clock tick: every later step of the frame reads the same times;</item>
    /// <item>input poll: the pointer is sampled once, so all components agree on this frame's presses;
    /// a change of the window's focus or minimised state is sent to the components' focus and
    /// pause hooks here (<see cref="Hosting.WindowActivity"/>);</item>
    /// <item>main-thread queue: work posted by other threads runs before game logic that may wait for it;</item>
    /// <item>systems of <see cref="SystemSlot.BeforeStart"/>;</item>
    /// <item>start: components created or enabled since the last start step (creation and enabling
    /// already ran when they were added) start before their first update;</item>
    /// <item>update: by declared <see cref="UpdateOrderAttribute"/>, then in the order components began
    /// running (start and late update keep the same order);</item>
    /// <item>routines: resumed after update so they see this frame's state;</item>
    /// <item>tweens and delayed calls (<see cref="SystemSlot.Tweens"/>);</item>
    /// <item>late update: followers and cameras see where tweens put things;</item>
    /// <item>systems of <see cref="SystemSlot.AfterLateUpdate"/>;</item>
    /// <item>render: the tree is frozen while drawing;</item>
    /// <item>end-of-frame routines, after the frame is drawn;</item>
    /// <item>deferred destroys last, so nothing in the frame meets a half-destroyed object.</item>
    /// </list>
    /// Systems run in their slot by their declared <see cref="SystemOrder"/>. An object waiting to be
    /// destroyed takes no part in any step after the call that destroyed it: its components do not
    /// start, update or late update, its routines do not resume, and the interface does not reach it.
    /// </summary>
    public void Frame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (Phase != FramePhase.Idle)
        {
            throw new InvalidOperationException("A frame cannot start inside another frame.");
        }

        try
        {
            Phase = FramePhase.Tick;
            Time.Tick();

            Phase = FramePhase.Input;
            var surface = Rubout.Engine.Rendering.ScreenSurface.Of(this);
            Input.Poll(this, Time.UnscaledDeltaTime, new System.Numerics.Vector2(surface.Width, surface.Height));

            Phase = FramePhase.MainThread;
            MainThread.Drain(this);
            RunSystems(SystemSlot.BeforeStart);

            Phase = FramePhase.Start;
            StartPending();

            Phase = FramePhase.Update;
            RunUpdates(_updaters, late: false);

            Phase = FramePhase.Routines;
            Routines.Step(endOfFrame: false);

            Phase = FramePhase.Tweens;
            RunSystems(SystemSlot.Tweens);

            Phase = FramePhase.LateUpdate;
            RunUpdates(_lateUpdaters, late: true);
            RunSystems(SystemSlot.AfterLateUpdate);

            Phase = FramePhase.Render;
            Renderer?.Render(this);

            Phase = FramePhase.EndOfFrame;
            Routines.Step(endOfFrame: true);

            Phase = FramePhase.Destroy;
            RunDestroys();
            CompactUpdaters();
        }
        finally
        {
            Phase = FramePhase.Idle;
        }
    }

    private void RunUpdates(List<Component?> list, bool late)
    {
        SortUpdaters();

        // Components added during the step wait for the next frame; removed ones leave a null slot.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c is null || LeavingPlay(c))
            {
                continue;
            }

            try
            {
                if (late)
                {
                    c.CallLateUpdate();
                }
                else
                {
                    c.CallUpdate();
                }
            }
            catch (Exception e) when (!RethrowExceptions)
            {
                Fail(e, c, late ? "LateUpdate" : "Update");
            }
        }
    }

    private void RunSystems(SystemSlot slot)
    {
        // A copy made when the slot last changed: a system added or removed mid-slot cannot skip or repeat another.
        var list = SystemRun(slot);
        for (var i = 0; i < list.Length; i++)
        {
            try
            {
                list[i].Tick(this);
            }
            catch (Exception e) when (!RethrowExceptions)
            {
                Fail(e, list[i], "Tick");
            }
        }
    }
}

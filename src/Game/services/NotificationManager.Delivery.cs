using Rubout.Engine.Services.Notifications;

namespace Rubout.Game.Services;

public partial class NotificationManager
{
    /// <summary>Seconds of real time between looks for due reminders while the game runs.</summary>
    public float deliverEvery = 60f;

    [NonSerialized]
    private float _sinceDelivery;
    [NonSerialized]
    private Task? _delivering;

    /// <summary>
    /// A game left open past a reminder's time shows it, as the phone would. The look runs on a
    /// worker: showing talks to the session bus, which must never stall a frame.
    /// </summary>
    protected override void Update()
    {
        _sinceDelivery += Time.UnscaledDeltaTime;
        if (_sinceDelivery < deliverEvery || _delivering is { IsCompleted: false })
        {
            return;
        }

        _sinceDelivery = 0f;
        if (Service is DesktopNotifications desktop)
        {
            _delivering = Task.Run(desktop.DeliverDue);
        }
    }
}

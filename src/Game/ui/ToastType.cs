namespace Rubout.Game.UI;

/// <summary>Kinds of toast; each has its own icon and sound.</summary>
public enum ToastType
{
    Loading = 0,
    Notification = 1,
    Error = 2,
    Unlock = 3,
}

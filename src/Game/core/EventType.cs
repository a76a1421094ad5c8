namespace Rubout.Game.Core;

/// <summary>Listener phase: all early handlers of a message run before the normal ones, the late ones after.</summary>
public enum EventType
{
    Early = 0,
    Normal = 1,
    Late = 2,
}

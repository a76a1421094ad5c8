namespace Rubout.Game.Core;

/// <summary>Lets content post a message without code: bound to a button, an animation event or a time-line signal.</summary>
public class RaiseEventHelper : Component
{
    public EventID eventID;

    public void In_Raise() => this.PostEvent(eventID);
}

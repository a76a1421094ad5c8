namespace Rubout.Game.Core;

/// <summary>Posts one of several messages picked by index, for content that raises more than one.</summary>
public class RaiseEventInListHelper : Component
{
    public EventID[] eventList = Array.Empty<EventID>();

    /// <summary>Posts <c>eventList[index]</c>; an index outside the list posts nothing.</summary>
    public void In_Raise(int index)
    {
        if (index >= 0 && index < eventList.Length)
        {
            this.PostEvent(eventList[index]);
        }
    }
}

using Rubout.Game.Core;

namespace Rubout.Game.Gameplay;

/// <summary>A set of local positions that can be copied onto other objects, index by index.</summary>
public class ShapeTransform : Component
{
    public int[] steps = Array.Empty<int>();
    public List<Transform> posList = new();

    public int totalPos => posList.Count;

    public ShapeTransform SetChildPos(IReadOnlyList<Transform?>? transforms)
    {
        if (transforms is null)
        {
            return this;
        }

        for (var i = 0; i < posList.Count; i++)
        {
            if (i < transforms.Count && transforms[i] is { } target)
            {
                target.SetLocalPosition(posList[i].LocalPosition);
            }
        }

        return this;
    }
}

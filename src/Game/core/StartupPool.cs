namespace Rubout.Game.Core;

/// <summary>A template whose copies the pool makes in advance, and how many.</summary>
[Serializable]
public class StartupPool
{
    public int size;
    public GameObject? template;
}

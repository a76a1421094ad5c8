namespace Rubout.Game.Gameplay;

/// <summary>A segment of the level progress bar: 0-based stage indexes.</summary>
[Serializable]
public sealed class ProgressData
{
    public int start;
    public int end;
    public int current;
}

namespace Rubout.Game.Gameplay;

/// <summary>Which note template a scheduled note uses, and which animation it plays on arrival.</summary>
public enum MusicNoteType
{
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    DOWN = 3,
}

namespace Rubout.Game.Gameplay;

/// <summary>One scheduled note of a battle's score.</summary>
[Serializable]
public sealed class MusicNoteInfo
{
    public MusicNoteType noteType;

    /// <summary>Seconds after the score starts.</summary>
    public float timeSpawn;

    /// <summary>Seconds the note takes to slide down to its line.</summary>
    public float timeMove = 1f;

    /// <summary>Spawned in the current run.</summary>
    public bool isSpawn;
}

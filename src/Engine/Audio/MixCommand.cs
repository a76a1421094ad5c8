namespace Rubout.Engine.Audio;

/// <summary>What the game asks of the mixer; a plain value so that queuing one allocates nothing.</summary>
internal enum MixOp : byte
{
    Start,
    StartOneShot,
    StopMain,
    StopAll,
    Pause,
    Resume,
    Volume,
    Pitch,
    Loop,
    Seek,
}

/// <summary>One request from the main thread to the audio thread, stamped when it was made.</summary>
/// <remarks>
/// Starts carry the voice's volume in <see cref="Value"/>, its pitch and, for one-shots, their own
/// volume scale; changes carry the new value in <see cref="Value"/> or <see cref="Flag"/>.
/// </remarks>
internal readonly record struct MixCommand(MixOp Op, int Voice, AudioClip? Clip, float Value, float Pitch, float Scale, bool Flag, long Stamp);

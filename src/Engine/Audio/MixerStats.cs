namespace Rubout.Engine.Audio;

/// <summary>What the mixer has done so far; read from any thread (values may lag by one render).</summary>
public readonly record struct MixerStats(
    long RenderCalls,
    long FramesRendered,
    long PlaysStarted,
    float Peak,
    double LastStartLatencyMs,
    double MaxStartLatencyMs);

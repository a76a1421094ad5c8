/*
 * Resamples one clip by linear interpolation and adds it to the mixer's stereo buffer. AudioMixer
 * reuses a fixed set of these: Begin resets a free one, Change applies later commands to it, and
 * MixInto runs on each render while Active is set. Clearing Active, by a stop or at the clip's
 * end, frees it for another start.
 */
namespace Rubout.Engine.Audio;

/// <summary>One clip sounding in the mixer: a voice's main clip or one of its one-shots. Audio thread only.</summary>
internal sealed class MixPlay
{
    private AudioClip _clip = null!;
    private double _position;
    private float _volume;
    private float _scale;
    private float _pitch;
    private bool _loop;
    private bool _paused;

    public bool Active { get; set; }

    public bool OneShot { get; private set; }

    public int Voice { get; private set; }

    public void Begin(in MixCommand c, bool oneShot)
    {
        _clip = c.Clip!;
        Voice = c.Voice;
        OneShot = oneShot;
        _volume = c.Value;
        _scale = oneShot ? c.Scale : 1f;
        _position = 0;
        _pitch = c.Pitch;
        _loop = c.Flag && !oneShot;
        _paused = false;
        Active = true;
    }

    public void Change(in MixCommand c)
    {
        // The guarded cases leave one-shots alone; the others affect each play of the voice.
        switch (c.Op)
        {
            case MixOp.StopAll:
                Active = false;
                break;
            case MixOp.StopMain when !OneShot:
                Active = false;
                break;
            case MixOp.Pause:
                _paused = true;
                break;
            case MixOp.Resume:
                _paused = false;
                break;
            case MixOp.Volume:
                _volume = c.Value;
                break;
            case MixOp.Pitch:
                _pitch = c.Value;
                break;
            case MixOp.Loop when !OneShot:
                _loop = c.Flag;
                break;
            case MixOp.Seek when !OneShot:
                // Seconds become frames at the clip's own rate. The inner Max keeps the upper
                // bound at 0 for an empty clip, since Math.Clamp throws when max is below min.
                _position = Math.Clamp(c.Value * _clip.SampleRate, 0, Math.Max(0, _clip.Frames - 1));
                break;
        }
    }

    public void MixInto(Span<float> stereo, int frames, int outputRate)
    {
        if (_paused)
        {
            return;
        }

        var samples = _clip.Samples;
        var channels = _clip.Channels;
        var last = _clip.Frames - 1;
        // Source frames per output frame: a 22050 Hz clip at 44100 Hz output and pitch 1 steps by
        // 0.5.
        var step = (double)_clip.SampleRate / outputRate * _pitch;
        var gain = _volume * _scale;
        for (var f = 0; f < frames; f++)
        {
            // Interpolation reads frame i + 1, so the position must stay below the last frame.
            if (_position >= last)
            {
                if (!_loop || last <= 0)
                {
                    Active = false;
                    return;
                }

                // Subtracting keeps the fraction: with last at 999, 999.25 wraps to 0.25.
                _position -= last;
            }

            var i = (int)_position;
            var t = (float)(_position - i);
            float l, r;
            if (channels == 1)
            {
                l = r = samples[i] + ((samples[i + 1] - samples[i]) * t);
            }
            else
            {
                l = samples[i * 2] + ((samples[(i * 2) + 2] - samples[i * 2]) * t);
                r = samples[(i * 2) + 1] + ((samples[(i * 2) + 3] - samples[(i * 2) + 1]) * t);
            }

            stereo[f * 2] += l * gain;
            stereo[(f * 2) + 1] += r * gain;
            _position += step;
        }
    }
}

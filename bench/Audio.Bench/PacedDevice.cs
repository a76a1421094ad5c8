using System.Diagnostics;
using Rubout.Engine.Audio;

namespace Rubout.Audio.Bench;

/// <summary>
/// A sound card's timing without the card: a thread that asks the mixer for one buffer each time
/// the previous one would have finished playing, as a device running at the mixer's rate does.
/// </summary>
internal sealed class PacedDevice : IDisposable
{
    private readonly Thread _thread;
    private volatile bool _stop;

    public PacedDevice(AudioMixer mixer, int bufferFrames)
    {
        _thread = new Thread(() =>
        {
            var buffer = new float[bufferFrames * 2];
            var period = Stopwatch.Frequency * bufferFrames / mixer.SampleRate;
            var next = Stopwatch.GetTimestamp();
            while (!_stop)
            {
                mixer.Render(buffer);
                next += period;
                while (Stopwatch.GetTimestamp() < next && !_stop)
                {
                    Thread.Sleep(0);
                }
            }
        })
        { IsBackground = true, Name = "paced audio device" };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop = true;
        _thread.Join();
    }
}

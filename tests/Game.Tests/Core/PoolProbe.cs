using Rubout.Engine.Scene;

namespace Rubout.Game.Tests.Core;

/// <summary>Counts the creation hooks of every copy of a template through one shared tally.</summary>
public sealed class PoolProbe : Component
{
    public Tally tally = new();

    protected override void Awake() => tally.Awakes++;

    protected override void OnEnable() => tally.Enables++;

    public sealed class Tally
    {
        public int Awakes { get; set; }

        public int Enables { get; set; }
    }
}

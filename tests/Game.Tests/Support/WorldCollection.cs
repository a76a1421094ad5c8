namespace Rubout.Game.Tests.Support;

/// <summary>One world runs at a time, so every test that makes one runs in this collection.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}

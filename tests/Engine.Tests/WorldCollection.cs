namespace Rubout.Engine.Tests;

/// <summary>One world runs at a time: scene tests share this non-parallel collection.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}

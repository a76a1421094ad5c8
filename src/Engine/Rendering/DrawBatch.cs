using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>A run of quads that share a texture and a clip rectangle, drawn in one go.</summary>
public sealed class DrawBatch
{
    public DrawBatch(Texture texture, int firstVertex, Rect? clip) => Reset(texture, firstVertex, clip);

    public Texture Texture { get; private set; } = null!;

    public int FirstVertex { get; private set; }

    /// <summary>Vertices in the batch, four per quad.</summary>
    public int VertexCount { get; internal set; }

    /// <summary>Screen rectangle outside which nothing of the batch shows; null for none.</summary>
    public Rect? Clip { get; private set; }

    /// <summary>Reuses the batch for another frame: draw lists keep their batches instead of making new ones.</summary>
    internal void Reset(Texture texture, int firstVertex, Rect? clip)
    {
        Texture = texture;
        FirstVertex = firstVertex;
        Clip = clip;
        VertexCount = 0;
    }
}

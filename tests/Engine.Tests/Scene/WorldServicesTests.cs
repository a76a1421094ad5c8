/*
 * Checks that services belong to one world: what it registers, caches and loads must not show up
 * in the next, and its textures are disposed with it. Two tests run one `HeadlessHost` after
 * another, keep a texture from the first beyond its `using` block, and look at both the old
 * texture and the new world. The third builds a content folder of its own and reads text, fonts
 * and a sound through a single host pointed at it.
 */
using System.Numerics;
using Rubout.Engine.Audio;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.Scene;

/// <summary>What a world owns starts empty in the next world and is freed with its own.</summary>
[Collection("World")]
public sealed class WorldServicesTests
{
    [Fact]
    public void ANewWorldSeesNoneOfTheLastWorldsCamerasRenderersCanvasesOrGlyphs()
    {
        // Declared outside the block so that it can still be inspected once the host that owns it
        // is disposed.
        Texture page;
        using (var first = new HeadlessHost())
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            new GameObject("sprite").AddComponent<SpriteRenderer>();
            var canvas = UIBuilder.Canvas("Canvas", 0f);
            UIBuilder.Label(UIBuilder.Node("Text", canvas.RectTransform, Vector2.Zero, Vector2.Zero, new Vector2(400, 100), Vector2.Zero), "Hello", 40, Color.Black, TextAnchor.MiddleCenter);
            first.World.Renderer = new RecordingRenderer();
            // The label's glyph page is looked for only after this frame, with the renderer
            // already in place.
            first.Step();

            Assert.Same(camera, Camera.Main);
            Assert.Equal((1, 1, 1), (first.World.Rendering.Cameras.Count, first.World.Rendering.Renderers.Count, first.World.Rendering.RootCanvases.Count));
            page = Assert.Single(first.World.Glyphs.Pages);
        }

        // The world's glyph pages go with it.
        Assert.True(page.IsDisposed);
        using var second = new HeadlessHost();
        var registry = second.World.Rendering;
        // `Camera.Main` is static, so it must follow the current world and not hold on to the
        // first world's camera.
        Assert.Null(Camera.Main);
        Assert.Equal((0, 0, 0), (registry.Cameras.Count, registry.Renderers.Count, registry.RootCanvases.Count));
        Assert.Empty(second.World.Glyphs.Pages);
    }

    [Fact]
    public void OneContentRootServesResourcesFontsAndSounds()
    {
        // The random name keeps runs that overlap, or a folder left by an aborted run, from
        // colliding.
        var root = Path.Combine(Path.GetTempPath(), "rubout-root-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Fonts"));
        Directory.CreateDirectory(Path.Combine(root, "Sounds"));
        File.WriteAllText(Path.Combine(root, "note.txt"), "from the custom root");
        File.Copy(Path.Combine(ContentPaths.Default, "Fonts", "NotoSans-Regular.ttf"), Path.Combine(root, "Fonts", "NotoSans-Regular.ttf"));
        File.WriteAllBytes(Path.Combine(root, "Sounds", "tone.wav"), WavWriter.Write(new float[800], 1, 8000));
        try
        {
            // Declared inside the `try`, so the host is disposed before the `finally` block
            // deletes the folder it reads from.
            using var host = new HeadlessHost(contentRoot: root);
            var world = host.World;

            Assert.Equal(Path.GetFullPath(root), world.ContentRoot);
            // Resources are asked for by their path under the root without the extension: "note"
            // finds note.txt, as "Sounds/tone" finds tone.wav below.
            Assert.Equal("from the custom root", world.Resources.Load<string>("note"));
            // Only the Latin face was copied: the custom root's fonts folder is the one read.
            Assert.Equal(new[] { "NotoSans-Regular" }, world.Fonts.Regular.Faces.Select(f => f.Name));
            Assert.Equal(Path.Combine(world.ContentRoot, "Fonts"), world.Fonts.Folder);
            Assert.NotNull(AudioSystem.Install(world, null).Clips.Load("Sounds/tone"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheResourceCacheIsTheWorldsAndItsTexturesAreFreedWithIt()
    {
        Texture texture;
        using (var host = new HeadlessHost())
        {
            texture = host.World.Resources.Load<Texture>("UI/circle")!;
            Assert.Same(texture, host.World.Resources.Load<Texture>("UI/circle"));
            Assert.False(texture.IsDisposed);
        }

        Assert.True(texture.IsDisposed);
        Assert.Empty(texture.Pixels);
        using var next = new HeadlessHost();
        // The next world must load its own copy; a cache shared between worlds would hand back the
        // disposed texture.
        Assert.NotSame(texture, next.World.Resources.Load<Texture>("UI/circle"));
    }
}

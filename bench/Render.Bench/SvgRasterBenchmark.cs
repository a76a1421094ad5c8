using BenchmarkDotNet.Attributes;
using Rubout.Engine.Content;

namespace Rubout.Render.Bench;

/// <summary>Time to turn a 1080 x 1080 SVG picture into a straight-alpha texture, and one of its groups.</summary>
[InProcess]
[MemoryDiagnoser]
public class SvgRasterBenchmark
{
    private string _svg = string.Empty;

    [GlobalSetup]
    public void Setup() => _svg = File.ReadAllText(Path.Combine(ContentPaths.Default, "Gallery", "meadow.svg"));

    [Benchmark]
    public int WholePicture() => SvgRasterizer.Rasterize(_svg, 1f).Texture.Width;

    [Benchmark]
    public int OneGroup() => SvgRasterizer.Rasterize(_svg, 1f, "tree").Texture.Width;
}

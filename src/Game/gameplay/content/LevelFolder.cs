using Rubout.Engine.Content;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// One level of the content: its folder with level.json and art.svg, read once and shared by
/// everything that needs it (the loader's registration and worker-thread build, the thumbnails, the
/// validator, the tests). The definition and the art's text are read on first use, from any thread,
/// and kept; each build parses its own <see cref="SvgArt"/> from that text, because a built
/// template owns (and frees) the art it was drawn from.
/// </summary>
public sealed class LevelFolder
{
    public const string DefinitionFileName = "level.json";
    public const string ArtFileName = "art.svg";

    private readonly Lazy<LevelDefinition> _definition;
    private readonly Lazy<string> _artText;

    private LevelFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path).TrimEnd(System.IO.Path.DirectorySeparatorChar);
        Name = System.IO.Path.GetFileName(Path);
        _definition = new Lazy<LevelDefinition>(() => LevelDefinitionReader.Parse(Name, File.ReadAllText(DefinitionFile)), LazyThreadSafetyMode.ExecutionAndPublication);
        _artText = new Lazy<string>(() => File.ReadAllText(ArtFile), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The level's name, the name of its folder ("Level_3").</summary>
    public string Name { get; }

    /// <summary>The folder, absolute.</summary>
    public string Path { get; }

    public string DefinitionFile => System.IO.Path.Combine(Path, DefinitionFileName);

    public string ArtFile => System.IO.Path.Combine(Path, ArtFileName);

    /// <summary>The shared note art of battles: "Art/notes.svg" in the content folder that holds the levels folder.</summary>
    public string NotesArtFile => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetDirectoryName(Path)!)!, "Art", "notes.svg");

    /// <summary>The content folder that holds this level's levels folder.</summary>
    public string ContentRoot => System.IO.Path.GetDirectoryName(System.IO.Path.GetDirectoryName(Path)!)!;

    /// <summary>The parsed level.json; an unreadable file throws here, every time it is asked for.</summary>
    public LevelDefinition Definition => _definition.Value;

    /// <summary>The art, parsed afresh: the caller owns it and its rasters.</summary>
    public SvgArt ReadArt() => SvgArt.Parse(_artText.Value, Name + "/" + ArtFileName);

    /// <summary>The level folder at a path (it need not be inside a content folder).</summary>
    public static LevelFolder At(string folder) => new(folder);

    /// <summary>Every level of a levels folder (the sub-folders holding a level.json), in ordinal name order; none when the folder is missing.</summary>
    public static IReadOnlyList<LevelFolder> List(string levelsFolder)
    {
        if (!Directory.Exists(levelsFolder))
        {
            return Array.Empty<LevelFolder>();
        }

        return Directory.GetDirectories(levelsFolder)
            .Order(StringComparer.Ordinal)
            .Where(f => File.Exists(System.IO.Path.Combine(f, DefinitionFileName)))
            .Select(At)
            .ToArray();
    }

    /// <summary>Every level of a content folder's "levels" folder.</summary>
    public static IReadOnlyList<LevelFolder> InContent(string contentRoot) => List(System.IO.Path.Combine(contentRoot, "levels"));

    public override string ToString() => Name;
}

namespace Rubout.Engine.Content;

/// <summary>Where the game's content folder is: "content" beside the program unless set (tests and tools may point elsewhere).</summary>
public static class ContentPaths
{
    private static string? _root;

    public static string Root
    {
        get => _root ?? Path.Combine(AppContext.BaseDirectory, "content");
        set => _root = value;
    }
}

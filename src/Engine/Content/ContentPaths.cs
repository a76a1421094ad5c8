namespace Rubout.Engine.Content;

/// <summary>
/// Finds the content folder when a world is not told one: "content" beside the program, else the
/// nearest "content" folder above it that holds levels (a test or tool run from the source tree).
/// A world's <see cref="Scene.World.ContentRoot"/> is the one place content is read from.
/// </summary>
public static class ContentPaths
{
    public static string Default
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "content");
            if (Directory.Exists(beside))
            {
                return beside;
            }

            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (Directory.Exists(Path.Combine(candidate, "levels")))
                {
                    return candidate;
                }
            }

            return beside;
        }
    }
}

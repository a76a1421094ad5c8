namespace Rubout.Desktop.Gallery;

/// <summary>The pages the gallery can open.</summary>
public static class GalleryPages
{
    public const string Widgets = "widgets";
    public const string Panels = "panels";

    /// <summary>The page asked for: none without the flag, the widgets when the flag has no page.</summary>
    public static string? Chosen(bool flagGiven, string? page) => flagGiven ? page ?? Widgets : null;
}

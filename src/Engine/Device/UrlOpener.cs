using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>
/// Opening addresses for a world. Only web pages and mail are ever opened: any other scheme
/// (files, programs, custom handlers) is refused before the desktop sees it, because the address
/// may come from content or a remote setting.
/// </summary>
public static class UrlOpener
{
    private static readonly string[] Schemes = { "http", "https", "mailto" };

    /// <summary>The opener of a world; the system's unless a test or host set another.</summary>
    public static IUrlOpener Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var opener = world.GetService<IUrlOpener>();
        if (opener is null)
        {
            opener = new SystemUrlOpener();
            world.SetService(opener);
        }

        return opener;
    }

    /// <summary>Checks the address and opens it with the world's opener; throws with the reason when refused.</summary>
    public static void Open(World world, string? url)
    {
        Open(Of(world), url);
    }

    public static void Open(IUrlOpener opener, string? url)
    {
        ArgumentNullException.ThrowIfNull(opener);
        opener.Open(Check(url));
    }

    /// <summary>The address itself when it may be opened; otherwise an exception that says why.</summary>
    public static string Check(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            throw new ArgumentException("the address is empty");
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            throw new ArgumentException($"'{url}' is not an absolute address");
        }

        if (!Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            throw new ArgumentException($"the scheme '{uri.Scheme}' is not opened (only http, https and mailto)");
        }

        // A control character could end an argument early in some openers; none belongs in an address.
        if (url.Any(char.IsControl))
        {
            throw new ArgumentException("the address holds control characters");
        }

        return url;
    }
}

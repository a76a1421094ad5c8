namespace Rubout.Engine.Device;

/// <summary>Hands a web or mail address to the desktop, which opens it in the user's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; throws when the address is refused or the desktop cannot open it.</summary>
    void Open(string url);
}

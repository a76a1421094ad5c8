namespace Rubout.Engine.Storage;

/// <summary>A file written by a later build of the game: not damaged, only not readable here, so it must be kept, never replaced.</summary>
public sealed class NewerFormatException : Exception
{
    public NewerFormatException()
    {
    }

    public NewerFormatException(string message)
        : base(message)
    {
    }

    public NewerFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

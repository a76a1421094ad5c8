namespace Rubout.Engine.Scene;

/// <summary>A template holds a field that cannot be copied correctly; nothing of the copy is left behind.</summary>
public sealed class TemplateCopyException : InvalidOperationException
{
    public TemplateCopyException(string message)
        : base(message)
    {
    }

    public TemplateCopyException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public TemplateCopyException()
    {
    }
}

namespace Rubout.Engine.Scene;

/// <summary>
/// A copy of a template does not take this field: it keeps what its own constructor made. For
/// runtime state (caches, scratch lists, pools). <c>[NonSerialized]</c> means the same.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopySkipAttribute : Attribute
{
}

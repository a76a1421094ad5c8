namespace Rubout.Engine.Scene;

/// <summary>A copy of a template gets the very same object in this field: shared, not copied, never remapped.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopySharedAttribute : Attribute
{
}

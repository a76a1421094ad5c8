namespace Rubout.Engine.Scene;

/// <summary>
/// A copy of a template gets its own copy of the object in this field, whatever its type, with the
/// object's fields copied by the same rules (references into the template remapped). A read-only
/// list or array field is filled in place.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopyDeepAttribute : Attribute
{
}

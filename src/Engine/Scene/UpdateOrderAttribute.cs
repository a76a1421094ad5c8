namespace Rubout.Engine.Scene;

/// <summary>
/// Where a component type runs within each per-frame step (start, update, late update): lower
/// orders first, 0 when a type does not say; components of equal order keep the order they began
/// running in. Declare it wherever one component must see what another did earlier in the frame.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class UpdateOrderAttribute : Attribute
{
    public UpdateOrderAttribute(int order) => Order = order;

    public int Order { get; }
}

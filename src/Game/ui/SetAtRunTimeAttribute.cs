namespace Rubout.Game.UI;

/// <summary>On a field a component fills itself while it runs (not set up with the scene): the panel checks leave it alone.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class SetAtRunTimeAttribute : Attribute
{
}

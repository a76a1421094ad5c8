namespace Rubout.Game.Data.Texts;

/// <summary>
/// On a class whose public string constants are localisation keys that code looks up (toasts,
/// texts composed at run time): the text checks treat each of them as used.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TextKeysAttribute : Attribute
{
}

namespace Rubout.Engine.UI;

/// <summary>Clips what is drawn below it, and what the pointer can hit there, to its rectangle.</summary>
public sealed class RectMask : Scene.Component
{
}

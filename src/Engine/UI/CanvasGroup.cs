namespace Rubout.Engine.UI;

/// <summary>
/// An opacity group: multiplies the alpha of everything below it, and decides whether the
/// pointer may reach it. With <see cref="BlocksRaycasts"/> off the pointer passes through the
/// group's elements to whatever lies beneath; with <see cref="Interactable"/> off its controls
/// ignore the pointer but still block it from elements underneath.
/// </summary>
public sealed class CanvasGroup : Scene.Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one are not applied when set.</summary>
    public bool IgnoreParentGroups { get; set; }
}

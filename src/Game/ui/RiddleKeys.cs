using Rubout.Game.Data;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.UI;

/// <summary>
/// On the riddle's label: every riddle it may show (one per stage), so the text checks measure
/// each of them in the label's box. The HUD fills the label as levels come.
/// </summary>
public sealed class RiddleKeys : Component, ITextKeySource
{
    public IEnumerable<string> ShownKeys() =>
        DataManager.Instance.StagesAsset?.list.Select(s => LevelValidator.RiddleKey(s.name ?? string.Empty)) ?? Enumerable.Empty<string>();
}

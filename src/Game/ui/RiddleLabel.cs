using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.UI;

/// <summary>
/// Shows the riddle of the level in play: when a level is placed, its riddle key goes to the
/// label's <see cref="LocalizationText"/>, which translates it again on every language change.
/// </summary>
public sealed class RiddleLabel : Component, ITextKeySource
{
    public LocalizationText? text;

    public IEnumerable<string> ShownKeys() =>
        DataManager.Instance.StagesAsset?.list.Select(s => LevelValidator.RiddleKey(s.name ?? string.Empty)) ?? Enumerable.Empty<string>();

    protected override void OnEnable() => this.RegisterListener(EventID.InitLevelInfo, InitLevelInfoHandler);

    protected override void OnDisable() => this.RemoveListener(EventID.InitLevelInfo, InitLevelInfoHandler);

    private void InitLevelInfoHandler(object? param)
    {
        if (param is Level level && text is not null)
        {
            text.SetKey(level.content ?? string.Empty);
        }
    }
}

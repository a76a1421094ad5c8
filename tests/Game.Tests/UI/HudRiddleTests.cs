/*
 * Plays from level 1 into level 2 on a Korean device, switching to Spanish on the way, and reads
 * one and the same riddle label after each step.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Localization;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

[Collection("World")]
public sealed class HudRiddleTests
{
    [Fact]
    public void ThePlacedLevelsRiddleIsShownInTheDevicesLanguageAndFollowsAChange()
    {
        // Set before the boot, since the first riddle must come up in Korean without a
        // ChangeLanguage call.
        DeviceLanguage.Current = SystemLanguage.Korean;
        using var game = new GameBoot();
        game.WaitForLevel("Level_1");
        var label = game.Host.World.FindObjectOfType<UIIngame>()!.txtQuestion!;

        Assert.Equal("심술쟁이 구름! 햇살을 되찾아 줘!", label.Text);

        LocalizationSetup.ChangeLanguage("Spanish");
        Assert.Equal("¡Nube gruñona! ¡Trae de vuelta el sol!", label.Text);
        Assert.Equal("Spanish", LocalizationTable.Current.CurrentLanguage);

        game.Stroke(GameBoot.Definition("Level_1").Solution);
        Assert.True(game.RunUntilReal(() => game.Count(EventID.WinLevel) == 1));
        // Winning alone does not place level 2; InitLevel does, and the label must then still
        // speak Spanish.
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        game.WaitForLevel("Level_2");
        Assert.Equal("¡Guau! ¿Dónde está mi pelota?", label.Text);
    }
}

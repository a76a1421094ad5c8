using Rubout.Game.Data;

namespace Rubout.Game.Bench;

/// <summary>The save of a player who has unlocked every level of a large catalogue.</summary>
public static class SampleSave
{
    public const int Levels = 1000;

    public static GameData Build(int levels = Levels)
    {
        var stages = new StagesAsset();
        stages.AddLevel(levels);
        stages.UpdateIndex();
        foreach (var stage in stages.list)
        {
            stage.isUnlocked = true;
            stage.failCount = stage.index % 4;
            stage.successCount = 1;
            stage.percentPass = 0.5f;
        }

        stages.StageSelect(levels - 1);
        return new GameData { stages = stages.stageSaveList };
    }
}

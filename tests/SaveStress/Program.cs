using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

// Saves the game over and over so that a test can kill this process at any moment of a save.
// Arguments: the root folder, the first value, the number of saves. Each save stores its value in
// the first level's success count and then prints it, so the last printed value was on disk.
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: Rubout.SaveStress ROOT FIRST COUNT");
    return 2;
}

var first = int.Parse(args[1], CultureInfo.InvariantCulture);
var count = int.Parse(args[2], CultureInfo.InvariantCulture);
using var host = new HeadlessHost(AppFolders.UnderRoot(args[0]));
// A large save whose size changes from one save to the next, so that a write takes long enough to be
// cut and a shorter save lands over a longer one.
var levels = new List<StageData>();
for (var i = 0; i < 3000; i++)
{
    levels.Add(new StageData { name = "Level_" + (i + 1), id = "Level_" + (i + 1), level = i + 1, index = i, isUnlocked = true });
}

var data = new GameData();

Console.Out.WriteLine("ready");
Console.Out.Flush();
for (var value = first; value < first + count; value++)
{
    data.stages = levels.GetRange(0, 1000 + (value * 7919 % 2000));
    data.stages[0].successCount = value;
    // Only a save that reached the disk is reported as done.
    if (FileExtend.SaveData<GameData>("GameData", data) is { } failure)
    {
        Console.Error.WriteLine("save " + value.ToString(CultureInfo.InvariantCulture) + " failed: " + failure);
        return 1;
    }

    Console.Out.WriteLine(value.ToString(CultureInfo.InvariantCulture));
    Console.Out.Flush();
}

return 0;

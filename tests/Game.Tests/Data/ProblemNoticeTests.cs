using Rubout.Engine.Localization;
using Rubout.Engine.Storage;
using Rubout.Game.Data;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Data;

/// <summary>What the player is told, in the whole game: each data problem ends as an error toast on screen with its text.</summary>
[Collection("World")]
public sealed class ProblemNoticeTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-notice-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void ASaveFromALaterBuildIsToldOnScreen()
    {
        var folders = AppFolders.UnderRoot(_root);
        Directory.CreateDirectory(folders.Data);
        File.WriteAllBytes(Path.Combine(folders.Data, DataManager.SaveName + ".gd"), SaveFrame.Wrap("later"u8, SaveCodec.Version + 1));
        using var game = new GameBoot(folders);
        game.WaitForLevel("Level_1");
        game.Host.RunFrames(30);

        Assert.Equal(new[] { ProblemTexts.NewerSaveKept }, game.Host.World.FindObjectOfType<ProblemNotices>()!.shown);
        Assert.Equal(UIAnimStatus.IsShow, UIToast.Status);
        Assert.Equal(ToastType.Error, UIToast.toastType);
        Assert.Contains("newer version", UIToast.instance!.message!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedSaveIsToldOnceUntilASaveWorksAgain()
    {
        var folders = AppFolders.UnderRoot(_root);
        using var game = new GameBoot(folders);
        game.WaitForLevel("Level_1");
        var data = DataManager.Instance;
        // A folder where the save file should be: every write fails, as on a read-only disk.
        var save = FileExtend.FileNameToPath(DataManager.SaveName + ".gd");
        File.Delete(save);
        Directory.CreateDirectory(save);
        Assert.False(data.Save());
        Assert.False(data.Save());
        game.Host.RunFrames(30);
        var notices = game.Host.World.FindObjectOfType<ProblemNotices>()!;
        Assert.Equal(new[] { ProblemTexts.SaveFailed }, notices.shown);
        Assert.Equal(LocalizationTable.Current.Get(ProblemTexts.SaveFailed), UIToast.instance!.message!.Text);

        // Once a save works again, the next failure is news again.
        Directory.Delete(save);
        Assert.True(data.Save());
        File.Delete(save);
        Directory.CreateDirectory(save);
        Assert.False(data.Save());
        game.Host.RunFrames(2);
        Assert.Equal(2, notices.shown.Count);
    }
}

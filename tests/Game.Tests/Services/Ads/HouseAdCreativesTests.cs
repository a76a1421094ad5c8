/*
 * Checks which levels a house ad may advertise, first by asking for the candidates directly, then
 * end to end through the local ad network. The end-to-end test loads an ad on one level, moves the
 * player to another and shows it. A recording presenter keeps what was shown, and its subject must
 * fit the level on screen at that moment, not the one at loading.
 */
using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.Tests.Data;

namespace Rubout.Game.Tests.Services.Ads;

/// <summary>Which of the game's own levels a house ad shows, against the level the player is on.</summary>
[Collection("World")]
public sealed class HouseAdCreativesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, AdFormat, int?, int[]> Choices => new()
    {
        // case, format, level played (of 27; null: none yet), the levels the ad may show
        { "the next three", AdFormat.Interstitial, 12, [13, 14, 15] },
        { "near the end, only what is left", AdFormat.Interstitial, 25, [26, 27] },
        { "on the last level, that level", AdFormat.Interstitial, 27, [27] },
        { "rewarded alike", AdFormat.Rewarded, 1, [2, 3, 4] },
        { "before any level, the first three", AdFormat.Interstitial, null, [1, 2, 3] },
        { "app-open, the level played", AdFormat.AppOpen, 25, [25] },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void AFullScreenAdShowsALaterLevelCountedFromTheOnePlayed(string name, AdFormat format, int? playing, int[] allowed)
    {
        var list = Catalogues.Stages(27).list;
        // Levels count from 1 and the list from 0, so level 12 is list[11]; null stands for a
        // player with no level yet.
        var current = playing is { } n ? list[n - 1] : null;

        var levels = HouseAdCreatives.Candidates(format, list, current).Select(s => s.level).ToArray();

        // The order counts as well as the content, and a failure prints the levels that came back.
        Assert.True(allowed.SequenceEqual(levels), $"{name}: {string.Join(", ", levels)}");
    }

    [Fact]
    public void ACopyOfTheCurrentLevelCountsAsThatLevel()
    {
        var list = Catalogues.Stages(27).list;
        // A separate object with the same values: a search by reference would not find it in the
        // list, and the answer would not be 26 and 27.
        var copy = new StageData { id = "Level_25", name = "Level_25", level = 25 };

        Assert.Equal([26, 27], HouseAdCreatives.Candidates(AdFormat.Interstitial, list, copy).Select(s => s.level));
    }

    public static TheoryData<string, int, int?> Shows => new()
    {
        // case, level when the ad loaded, level when it is shown (null: the catalogue's last)
        { "shown on the level it loaded on", 12, 12 },
        { "shown thirteen levels later", 12, 25 },
        { "shown on the last level", 12, null },
    };

    [Theory]
    [MemberData(nameof(Shows))]
    public void AnAdLoadedLevelsAgoNamesALevelAfterTheOneOnScreenWhenShown(string name, int loadedAt, int? shownAt)
    {
        // The stages and the creatives come from the same content root, so a shown creative can be
        // looked up among these stages by name.
        var stages = StagesAssetFile.Load(Catalogues.ContentRoot);
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        // Kept from running, since the test fills in the stages and the current level itself.
        data.Enabled = false;
        data.stagesAsset = stages;
        var presenter = new Presenter();
        using var network = new LocalAdNetwork(new AdSettings { LoadSeconds = 0 }, presenter, new HouseAdCreatives(Catalogues.ContentRoot));
        data.CurrentStage = stages.list.Single(s => s.level == loadedAt);
        var last = stages.list.Max(s => s.level);
        // Were the catalogue to end at 27, level 25 would allow Min(3, 2) levels, 26 and 27, and
        // level 27 just itself.
        var onScreen = shownAt ?? last;
        // The next three after the level on screen, or the last level itself.
        int[] allowed = onScreen == last ? [last] : Enumerable.Range(onScreen + 1, Math.Min(3, last - onScreen)).ToArray();

        network.Load(AdFormat.Interstitial, "inter");
        // Nothing here steps a frame, so readiness is polled; the 30 seconds are a ceiling, not a
        // fixed wait.
        Assert.True(SpinWait.SpinUntil(() => network.IsReady(AdFormat.Interstitial, "inter"), TimeSpan.FromSeconds(30)), "the ad never loaded");
        // Moving the level between load and show is the point of the test: a choice fixed at
        // loading on level 12 would name 13 to 15 with level 25 on screen.
        data.CurrentStage = stages.list.Single(s => s.level == onScreen);
        network.Show(AdFormat.Interstitial, "inter", "test");

        var shown = Assert.Single(presenter.Shown).Creative;
        Assert.True(allowed.Contains(int.Parse(shown.Subject, CultureInfo.CurrentCulture)), $"{name}: level {shown.Subject} shown on level {onScreen}");
        Assert.NotNull(shown.Picture);
        // The id is a stage name and the subject a level number, and both must lead to the same
        // stage.
        Assert.Equal(stages.list.Single(s => s.name == shown.Id).level.ToString(CultureInfo.CurrentCulture), shown.Subject);
    }

    /// <summary>
    /// Keeps the full-screen presentations without reporting them as finished, and ignores banners.
    /// </summary>
    private sealed class Presenter : IAdPresenter
    {
        public List<AdPresentation> Shown { get; } = new();

        public void Present(AdPresentation presentation) => Shown.Add(presentation);

        public void ShowBanner(AdCreative creative, Action clicked)
        {
        }

        public void HideBanner()
        {
        }
    }
}

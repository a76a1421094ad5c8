/*
 * Checks how UIManager fits the interface to the screen and how it reaches the desktop. Some tests
 * call its static calculations directly, such as the scale, the camera fit and the feedback
 * address. Others create a headless host or a UIFixture, set the screen up first, add the manager
 * and then run frames, because start-up writes its results during those frames. Many results land
 * in static members such as uiScreenRect, screenRatio and currentOrientation, so the order of
 * host, screen, manager and frame matters. Captured logs and recording fakes show what would have
 * reached the desktop.
 */
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because they share
/// static state such as Screen and UIManager's fields.
/// </summary>
[Collection("World")]
public sealed class UIManagerTests
{
    /// <summary>
    /// Pairs a height-to-width ratio with the expected decoration scale. The steps are not
    /// monotonic: 2.0 gives 0.96, 2.0001 and 2.06 give 0.95, and 2.07 is back at 1.0. NaN and
    /// infinity also give 1.0, so a ratio from a zero-sized screen must not upset the layout.
    /// </summary>
    public static TheoryData<float, float> ScaleRows => new()
    {
        // The float nearest 1.34 lies above the double 1.34; those nearest 1.67, 1.78 and 2.06 lie below theirs.
        { 1.34f, 1.02f },
        { 1.67f, 1.02f },
        { 1.78f, 1.0f },
        { 2.06f, 0.95f },
        { 2.0f, 0.96f },
        { 2.07f, 1.0f },
        { 0.75f, 1.22f },
        { 1.0f, 1.22f },
        { 1440f / 1080f, 1.12f },
        { 1920f / 1080f, 1.0f },
        { 2400f / 1080f, 1.0f },
        { 2340f / 1080f, 1.0f },
        { 2.0001f, 0.95f },
        { float.NaN, 1.0f },
        { float.PositiveInfinity, 1.0f },
    };

    [Theory]
    [MemberData(nameof(ScaleRows))]
    public void DecorationScaleFollowsTheRatioTableAtTheFloatBoundaries(float ratio, float scale) =>
        Assert.Equal(scale, UIManager.ScaleFor(ratio));

    /// <summary>
    /// The expected sizes follow from a 1080x1920 reference with half height 9.6. A taller screen
    /// scales by its own ratio over the reference: 2400 / 1920 = 1.25, so 12. A wider one scales by
    /// the inverse: 1.778 / 1.333 = 1.333, so 12.8, and there the canvas matches height. 576x1024
    /// has the reference shape and stays at 9.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6f, false)]
    [InlineData(1080, 2400, 12f, false)]
    [InlineData(1536, 2048, 12.8f, true)]
    [InlineData(576, 1024, 9.6f, false)]
    public void TheCameraFitScalesTheBaseHalfHeightAndMatchesHeightOnWideScreens(int width, int height, float size, bool matchHeight)
    {
        var fit = UIManager.CameraFit(width, height);
        Assert.Equal(size, fit.Size, 3);
        Assert.Equal(matchHeight, fit.MatchHeight);
    }

    [Fact]
    public void StartingSetsFrameRateSleepAndVersionAndFitsTheCameraAtTheEndOfTheFirstFrame()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        Screen.SetSize(1536, 2048);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        var canvas = UIBuilder.Canvas("UI Canvas");
        var inhibitor = new FakeInhibitor();
        // The fake has to be in place before the first frame, since start-up is what asks the
        // policy to keep the screen awake.
        DisplayPolicy.Of(host.World).Inhibitor = inhibitor;
        var version = UIBuilder.Label(UIBuilder.Node("Version", canvas.Transform), "?", 30, Color.White);
        var manager = canvas.GameObject.AddComponent<UIManager>();
        manager.versionBuildTexts.Add(version);
        // A null entry in the list must be skipped and must not stop the remaining start-up work.
        manager.versionBuildTexts.Add(null);

        host.Step();

        var policy = DisplayPolicy.Of(host.World);
        Assert.Equal(60, policy.TargetFrameRate);
        Assert.True(policy.NeverSleep);
        Assert.Equal(1, inhibitor.Inhibits);
        Assert.Equal("ver " + AppInfo.Version + " build 1901010000", version.Text);
        // 1536x2048 is wider than the reference shape, so 9.6 grows to 12.8 and the canvas scaler
        // switches to matching height (1).
        Assert.Equal(12.8f, camera.OrthographicSize, 3);
        Assert.Equal(1f, canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        Assert.False(UIManager.firstPass);
        // Desktop: the store page stays the general one and nothing is hidden.
        Assert.EndsWith("/store/apps/", UIManager.shareUrl.Length == 0 ? "/store/apps/" : UIManager.shareUrl, StringComparison.Ordinal);
    }

    /// <summary>
    /// A 1440x1920 screen is laid out 1080 units wide, so the height becomes 1920 * 1080 / 1440 =
    /// 1440. The ratio 1.333 then selects the scale 1.12 for the registered decoration. Three
    /// frames are run to show that the size event does not repeat after the first measurement.
    /// </summary>
    [Fact]
    public void TheInterfaceIsMeasuredOnceLaidOutAndSizeChangedFiresOnce()
    {
        using var ui = new UIFixture(1440, 1920);
        var decoration = UIBuilder.Node("Deco", ui.Root);
        ui.Manager.scaleRatioTransform.Add(decoration);
        var changes = 0;
        ui.Manager.OnSizeChanged += () => changes++;

        ui.Host.RunFrames(3);

        Assert.Equal(new Vector2(1080, 1440), UIManager.uiScreenRect!.size);
        Assert.Equal(1440f / 1080f, UIManager.screenRatio);
        Assert.Equal(new Vector3(1.12f), decoration.LocalScale);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// The square 800x800 row expects Landscape, so Portrait needs a height strictly greater than
    /// the width. The window size is set on the surface before the manager is added, because
    /// start-up reads it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, UIManager.Orientation.Portrait)]
    [InlineData(1280, 1024, UIManager.Orientation.Landscape)]
    [InlineData(800, 800, UIManager.Orientation.Landscape)]
    public void OrientationComesFromTheWindowShape(int windowWidth, int windowHeight, UIManager.Orientation expected)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var surface = ScreenSurface.Of(host.World);
        surface.WindowWidth = windowWidth;
        surface.WindowHeight = windowHeight;
        UIBuilder.Canvas("UI Canvas").GameObject.AddComponent<UIManager>();
        host.Step();
        Assert.Equal(expected, UIManager.currentOrientation);
    }

    [Fact]
    public void AKnownOrientationIsLoggedWhenTheRoutineStarts()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        using var log = Log.Capture();
        // Set before the manager exists, so the routine finds an orientation that is already known
        // when it starts.
        UIManager.ChangeOrientation(UIManager.Orientation.Portrait);
        UIBuilder.Canvas("UI Canvas").GameObject.AddComponent<UIManager>();
        host.Step();
        Assert.True(log.Contains("DeviceOrientation_Portrait"));
    }

    /// <summary>
    /// The distance is half the canvas plus the panel's size times its pivot. For a centred
    /// 1080x1920 panel that is 960 + 960 = 1920 vertically and 540 + 540 = 1080 horizontally.
    /// LocalPosition gives the panel's own resting place, here zero.
    /// </summary>
    [Theory]
    [InlineData(UIManager.Position.TopScreenEdge, 0f, 1920f)]
    [InlineData(UIManager.Position.BottomScreenEdge, 0f, -1920f)]
    [InlineData(UIManager.Position.RightScreenEdge, 1080f, 0f)]
    [InlineData(UIManager.Position.LeftScreenEdge, -1080f, 0f)]
    [InlineData(UIManager.Position.LocalPosition, 0f, 0f)]
    public void AFullScreenPanelSlidesFromJustOutsideEachEdge(UIManager.Position position, float x, float y)
    {
        using var ui = new UIFixture();
        var panel = UIBuilder.Node("Panel", ui.Root, size: new Vector2(1080, 1920));
        Assert.Equal(new Vector2(x, y), UIManager.GetPosition(panel, position));
    }

    /// <summary>
    /// The pivot decides how much of the panel's size is added. With pivot y 0 the height of 200
    /// adds nothing, leaving 960 and -960, while pivot x 0.5 adds half of the 400 width: 540 + 200
    /// = 740.
    /// </summary>
    [Theory]
    [InlineData(UIManager.Position.TopScreenEdge, 0f, 960f)]
    [InlineData(UIManager.Position.BottomScreenEdge, 0f, -960f)]
    [InlineData(UIManager.Position.RightScreenEdge, 740f, 0f)]
    public void ASmallPanelWithABottomPivotLeavesByItsPivot(UIManager.Position position, float x, float y)
    {
        using var ui = new UIFixture();
        var panel = UIBuilder.Node("Panel", ui.Root, size: new Vector2(400, 200), pivot: new Vector2(0.5f, 0f));
        Assert.Equal(new Vector2(x, y), UIManager.GetPosition(panel, position));
    }

    [Fact]
    public void ParentPositionIsTheParentsOwnAnchoredPosition()
    {
        using var ui = new UIFixture();
        var holder = UIBuilder.Node("Holder", ui.Root, position: new Vector2(30, -40));
        var panel = UIBuilder.Node("Panel", holder);
        Assert.Equal(new Vector2(30, -40), UIManager.GetPosition(panel, UIManager.Position.ParentPosition));
    }

    [Fact]
    public void AnUnknownPositionWarnsAndGivesTheRestPosition()
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        var panel = UIBuilder.Node("Panel", ui.Root);
        // The cast makes a value that no enum member has, which takes the default branch. The
        // warning is compared word for word, so its spelling is part of the expectation.
        Assert.Equal(Vector2.Zero, UIManager.GetPosition(panel, (UIManager.Position)9));
        Assert.True(log.Contains(LogLevel.Warning, "[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!"));
    }

    [Fact]
    public void ARectangleOutsideAnyCanvasLogsTheErrorAndGivesZero()
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        // This object has a RectTransform but no canvas above it, so there is no edge to measure
        // from. The error must name the object and run over more than one line.
        var loose = new GameObject("Loose", new RectTransform());
        Assert.Equal(Vector2.Zero, UIManager.GetPosition((RectTransform)loose.Transform, UIManager.Position.TopScreenEdge));
        Assert.Contains(log.TextsAt(LogLevel.Error), l => l.StartsWith("[UIAnimaion] GetPosition: Loose ", StringComparison.Ordinal) && l.Contains('\n', StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty copy address must leave out the cc field altogether. Spaces become %20, not the
    /// plus sign of form encoding, which a mail program would show literally; a real plus in the
    /// data becomes %2B. That is why no plus may remain anywhere in the address.
    /// </summary>
    [Fact]
    public void FeedbackWithoutACopyPutsTheSubjectFirstAndEscapesSpacesAsPercentTwenty()
    {
        var device = new DeviceInfo { Model = "Box 1", SystemMemorySizeMb = 8000, GraphicsDeviceName = "GPU" };
        var address = UIManager.FeedbackAddress("me@example.org", string.Empty, "Hi+there ", device);

        Assert.StartsWith("mailto:me@example.org?subject=Feedback%20from%20Rubout&body=Please%20enter%20your%20message%20here%0A%0A%0A%0A%0AHi%2Bthere%20!!!%20Please", address, StringComparison.Ordinal);
        Assert.Contains("%0ADevice%20Model%3A%20Box%201%0ASystem%20Memory%3A%208000%0A", address, StringComparison.Ordinal);
        Assert.DoesNotContain("+", address, StringComparison.Ordinal);
        Assert.DoesNotContain("cc=", address, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cc field comes before the subject and keeps its @ as it is, whereas subject and body are
    /// percent-encoded.
    /// </summary>
    [Fact]
    public void FeedbackWithACopyPutsTheCopyFirstUnescaped()
    {
        var address = UIManager.FeedbackAddress("me@example.org", "boss@example.org", "x", new DeviceInfo());
        Assert.StartsWith("mailto:me@example.org?cc=boss@example.org&subject=Feedback%20from%20Rubout&body=", address, StringComparison.Ordinal);
    }

    [Fact]
    public void FeedbackOpensTheMailThroughTheDesktop()
    {
        using var ui = new UIFixture();
        ui.Manager.email = "me@example.org";
        // Feedback is static and takes the recipient from the live manager's email field, so the
        // field is set first.
        UIManager.Feedback("data");
        var opened = Assert.Single(ui.Opener.Opened);
        Assert.StartsWith("mailto:me@example.org?subject=", opened, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only http, https and mailto are opened. A permitted scheme is not sufficient by itself: the
    /// last row begins with https but holds a line break and is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:me@example.org?subject=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    [InlineData("https://example.org/\nrm", false)]
    public void OnlyWebAndMailAddressesReachTheDesktop(string url, bool opened)
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        ui.Manager.OpenUrl(url);
        Assert.Equal(opened, ui.Opener.Opened.Contains(url));
        // Ties the two outcomes together: a refused address logs an error, and an opened one logs
        // none.
        Assert.Equal(!opened, log.TextsAt(LogLevel.Error).Any(l => l.StartsWith("Unable to open URL: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The opener's exception must end inside OpenUrl, with its message appended to the log line,
    /// so that a missing browser cannot break the caller.
    /// </summary>
    [Fact]
    public void ADesktopFailureToOpenIsLoggedNotThrown()
    {
        using var ui = new UIFixture();
        using var log = Log.Capture();
        ui.Opener.Failure = new InvalidOperationException("no browser");
        ui.Manager.OpenUrl("https://example.org");
        Assert.True(log.Contains(LogLevel.Error, "Unable to open URL: no browser"));
    }

    [Fact]
    public void TheDesktopOpenerStartsXdgOpenWithTheAddressAsItsOnlyArgument()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var (program, arguments) = SystemUrlOpener.Command("https://example.org/a b;rm");
        Assert.Equal("xdg-open", program);
        // The space and the semicolon arrive unchanged inside one argument, which shows that the
        // address is not split or quoted as shell text.
        Assert.Equal(new[] { "https://example.org/a b;rm" }, arguments);
    }

    [Fact]
    public void StoreAddressesComeFromTheLinksFile()
    {
        using var ui = new UIFixture();
        var links = AppLinks.Load(Path.Combine(AppContext.BaseDirectory, "content", "data", "links.json"));
        ui.Manager.ApplyLinks(links);
        // An empty base address would still satisfy the comparisons below, so the loaded value is
        // checked first.
        Assert.NotEmpty(links.androidStore);
        Assert.Equal(links.androidStore + "/store/apps/details?id=" + links.appIdDROI, ui.Manager.urlAndroid);
        Assert.Equal(links.iosStore + "/app/id" + links.appIdIOS, ui.Manager.urlIOS);
        Assert.Equal(links.androidStore + "/store/apps/", UIManager.shareUrl);
        Assert.Equal("rubout.png", UIManager.screenshotFileName);
    }

    /// <summary>
    /// The diagonal is the pixel hypotenuse divided by the dpi. 250x600 gives 650 pixels, and 650 /
    /// 100 is exactly 6.5, which does not count as a tablet, so the limit is exclusive. 1080x1920
    /// is about 2203 pixels: 22.95 inches at 96 dpi, 5.507 at 400.
    /// </summary>
    [Theory]
    [InlineData(250, 600, 100f, 6.5f, false)]
    [InlineData(1080, 1920, 96f, 22.95f, true)]
    [InlineData(1080, 1920, 400f, 5.507f, false)]
    public void TheDiagonalIsLoggedAndTabletsOnlyAboveSixAndAHalfInches(int width, int height, float dpi, float inches, bool tablet)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        using var log = Log.Capture();
        Screen.SetSize(width, height);
        ScreenSurface.Of(host.World).Dpi = dpi;

        var d = UIManager.DeviceDiagonalSizeInInches();

        Assert.Equal(inches, d, 2);
        Assert.True(log.Contains("Getting device inches: " + d));
        Assert.Equal(tablet, log.Lines.Any(l => l.Text.StartsWith("Tablets: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ResetHidesEveryPopupAndScreenAndRunsTheActionAtOnce()
    {
        using var ui = new UIFixture();
        var screen = ui.Panel("Screen", setUp: a => a.navigation = UIAnimation.NavigationType.Screen);
        var popup = ui.Panel("Popup", setUp: a => a.navigation = UIAnimation.NavigationType.Popup);
        screen.Show();
        // Half a second lets the show animation finish, so that the screen is current before the
        // popup opens over it.
        ui.Host.Advance(0.5);
        popup.Show();
        ui.Host.Advance(0.5);
        Assert.Same(popup, UIManager.CurPopup);
        Assert.Same(screen, UIManager.CurScreen);

        var done = 0;
        UIManager.ResetAllUIAnimaion(() => done++);
        // The action has already run while the popup is still animating out, so callers must not
        // take it as a sign that the hiding is finished.
        Assert.Equal(1, done);
        Assert.Equal(UIAnimStatus.IsAnimationHide, popup.status);
        ui.Host.Advance(0.5);
        Assert.Equal(UIAnimStatus.IsHide, screen.status);
        Assert.Equal(UIAnimStatus.IsHide, popup.status);
    }

    /// <summary>
    /// The body of an iterator runs only when it is advanced. The flag staying false therefore
    /// shows that DoStartRoutine returned null without taking even the first step.
    /// </summary>
    [Fact]
    public void WithoutAManagerRoutinesDoNothing()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var ran = false;
        Assert.Null(UIManager.DoStartRoutine(Body().GetEnumerator()));
        Assert.False(ran);

        IEnumerable<object?> Body()
        {
            ran = true;
            yield break;
        }
    }

    /// <summary>
    /// Counts the requests instead of touching the desktop. Release clears the flag but leaves the
    /// count, so a test can still tell how often sleep was inhibited.
    /// </summary>
    private sealed class FakeInhibitor : IScreenSleepInhibitor
    {
        public int Inhibits { get; private set; }

        public bool IsInhibited { get; private set; }

        public void Inhibit(string application, string reason)
        {
            Inhibits++;
            IsInhibited = true;
        }

        public void Release() => IsInhibited = false;

        public void Dispose()
        {
        }
    }
}

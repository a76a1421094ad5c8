using System.Collections;
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>Start-up, the geometry of the interface and the camera fit.</summary>
public partial class UIManager
{
    /// <summary>
    /// The world camera's half-height on the reference screen (1080 x 1920 at 100 pixels per unit);
    /// every level is drawn for it. The fit scales from this base.
    /// </summary>
    public const float BaseCameraSize = Gameplay.StageGeometry.CameraSize;

    /// <summary>The camera half-height for a screen of the given size, and whether the canvas must match its height.</summary>
    public static (float Size, bool MatchHeight) CameraFit(float width, float height)
    {
        var k = (height / width) / (16f / 9f);
        return k < 1f ? (BaseCameraSize / k, true) : (BaseCameraSize * k, false);
    }

    /// <summary>Re-measures the interface from the container's rectangle and rescales the decoration nodes.</summary>
    public void UpdateUIScreenRect()
    {
        uiScreenRect = new UIScreenRect { size = uiRect.Size, position = uiRect.Min };
        screenRatio = uiScreenRect.size.Y / uiScreenRect.size.X;
        var s = scaleRatio;
        foreach (var node in scaleRatioTransform)
        {
            if (node is not null)
            {
                node.LocalScale = new Vector3(s, s, s);
            }
        }
    }

    /// <summary>Reads the orientation from the platform: on a desktop, the window's shape.</summary>
    public static void CheckDeviceOrientation()
    {
        var world = World.Current;
        if (world is null)
        {
            return;
        }

        var surface = ScreenSurface.Of(world);
        // Anything but an upright screen (square, automatic or undetermined) counts as landscape.
        currentOrientation = surface.WindowHeight > surface.WindowWidth ? Orientation.Portrait : Orientation.Landscape;
    }

    protected override void Start()
    {
        Tween.DefaultEase = Tween.StandardEase;
        listScreen = new List<UIAnimation>();
        listPopup = new List<UIAnimation>();
        canvasScaler = GetComponent<CanvasScaler>();
        var policy = DisplayPolicy.Of(World.Require());
        policy.TargetFrameRate = 60;
        policy.NeverSleep = true;

        var platform = Platform.Current;
        if (platform == RuntimePlatform.Android)
        {
            HideAll(androidList);
            shareUrl = urlAndroid;
        }
        else if (platform == RuntimePlatform.IPhonePlayer)
        {
            HideAll(iOSList);
            shareUrl = urlIOS;
        }

        foreach (var label in versionBuildTexts)
        {
            if (label is not null)
            {
                label.Text = appVerstionDetail;
            }
        }

        StartCoroutine(ScreenSizeRoutine());
        StartCoroutine(OrientationRoutine());
    }

    protected override void LateUpdate()
    {
        if (uiScreenRect is null)
        {
            return;
        }

        if (uiRect.Width == 0 && UIContainer is { } container)
        {
            uiRect = container.Rect;
        }

        if (uiRect.Size != uiScreenRect.size || uiRect.Min != uiScreenRect.position)
        {
            UpdateUIScreenRect();
            CheckDeviceOrientation();
            OnSizeChanged?.Invoke();
        }
    }

    private IEnumerator ScreenSizeRoutine()
    {
        var passes = 0;
        if (firstPass)
        {
            do
            {
                yield return WaitForEndOfFrame.Instance;
                UpdateUIScreenRect();
                firstPass = false;
                passes++;
            }
            while (firstPass && passes < 1000);
        }

        FitCamera();
    }

    private void FitCamera()
    {
        var (size, matchHeight) = CameraFit(Screen.Width, Screen.Height);
        if (Camera.Main is { } camera)
        {
            camera.OrthographicSize = size;
        }

        if (matchHeight && canvasScaler is not null)
        {
            canvasScaler.MatchWidthOrHeight = 1f;
        }
    }

    private static IEnumerator OrientationRoutine()
    {
        if (currentOrientation != Orientation.Unknown)
        {
            Log.Info("DeviceOrientation_" + currentOrientation);
        }

        for (var tries = 0; currentOrientation == Orientation.Unknown && tries < 1000; tries++)
        {
            CheckDeviceOrientation();
            if (currentOrientation == Orientation.Unknown)
            {
                yield return null;
            }
        }
    }

    private static void HideAll(List<GameObject?> objects)
    {
        foreach (var go in objects)
        {
            go?.SetActive(false);
        }
    }
}

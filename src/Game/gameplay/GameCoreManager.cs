using System.Globalization;
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.Gameplay;

/// <summary>
/// Follows the pointer while the player erases (the pencil and its scratching sound) and turns a
/// solved stroke into a recorded, saved win. Counts open popups and locks drawing while any is open.
/// </summary>
[UpdateOrder(GameUpdateOrder.EraseController)]
public partial class GameCoreManager : Component
{
    public GameObject? pencil;
    public Level? currentLevel;
    public bool useHint;
    public Vector3 virtualKeyPosition;
    public int interpolationFramesCount = 45;
    public int elapsedFrames;
    public float DefaultZ = 9f;
    public RuntimePlatform platform;
    public bool isDrawing;
    public bool canDraw = true;
    public bool isWin;
    public bool internetConnection = true;
    public int eraseSoundLength = 270;
    public float distanceMove;
    public DateTime lastTimePlayErase;
    public Vector2 oldPosSound;
    public string eraseSoundName = "Erase_1";
    public float numberOfPopup;

    /// <summary>Draws the scratching sound of each level; replaceable so tests can fix it.</summary>
    public static Random random = new();

    public void SetPopup(bool isPopup)
    {
        canDraw = !isPopup;
        if (currentLevel.IsAlive())
        {
            currentLevel!.SetPopup(isPopup);
        }
    }

    protected override void OnEnable()
    {
        this.Listen(EventID.InitLevel, InitLevelHandler);
        this.Listen<Level>(EventID.InitLevelInfo, InitLevelInfoHandler);
        // The payload (a line level's CheckData) is not read: any reported pass is judged alike.
        this.Listen(EventID.OnCheckLevelPass, OnCheckLevelPassHandler);
        this.Listen(EventID.ShowHint, ShowHintHandler);
        this.Listen(EventID.ShowListLevel, ShowPopup);
        this.Listen(EventID.ShowSetting, ShowPopup);
        this.Listen(EventID.HideListLevel, HidePopup);
        this.Listen(EventID.HideSetting, HidePopup);
    }

    protected override void Start()
    {
        platform = Platform.Current;
        pencil?.SetActive(false);
    }

    protected override void Update()
    {
        if (!canDraw || isWin || !internetConnection || UISystem.IsPressOnInterface(World.Require()))
        {
            return;
        }

        var pointer = Pointer.Sample;
        PointerFollow.ReadPointer(platform, pointer, ref virtualKeyPosition);

        if (pointer.Down)
        {
            isDrawing = true;
            var w = ToWorld();
            oldPosSound = new Vector2(w.X, w.Y);
            distanceMove = 0;
        }

        if (pointer.Held)
        {
            var w = ToWorld();
            PointerFollow.MovePencil(pencil, w, ref elapsedFrames, interpolationFramesCount);
            ScratchSound(w);
        }

        if (pointer.Up)
        {
            pencil?.SetActive(false);
            isDrawing = false;
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        var stage = DataManager.Instance.CurrentStage;
        var level = stage?.level.ToString(CultureInfo.InvariantCulture);
        var fails = stage?.failCount.ToString(CultureInfo.InvariantCulture);
        if (focused)
        {
            LanternManager.Instance?.LogEvent(new Feature_SESSION_START { EventName = Feature_SESSION_START.EVENT_NAME.session_start, Level = level, FailCount = fails });
        }
        else
        {
            LanternManager.Instance?.LogEvent(new Feature_SESSION_END { EventName = Feature_SESSION_END.EVENT_NAME.session_end, Level = level, FailCount = fails });
        }
    }

    private Vector3 ToWorld() =>
        Camera.Main?.ScreenToWorldPoint(new Vector3(virtualKeyPosition.X, virtualKeyPosition.Y, DefaultZ)) ?? Vector3.Zero;


    private void ScratchSound(Vector3 w)
    {
        var here = new Vector2(w.X, w.Y);
        distanceMove += Vector2.Distance(oldPosSound, here);
        oldPosSound = here;
        if (distanceMove <= 1f)
        {
            return;
        }

        // Only the millisecond part of the gap is compared, as the sound rule has always done:
        // 0.5 s and 1.5 s allow a new sound, 1.1 s does not.
        var now = Time.Now;
        if ((now - lastTimePlayErase).Milliseconds > eraseSoundLength)
        {
            SoundManager.Play(eraseSoundName);
            lastTimePlayErase = now;
            distanceMove = 0;
            oldPosSound = here;
        }
    }
}

using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Physics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The line controller of line-drawing levels: while the pointer is down it extends a line through
/// the pointer's positions with the pencil following, and notes the walls and hints the line passes
/// over. When the pointer lifts, a line that passed over every "Hint" collider of the level and
/// touched no "Wall" is reported with <see cref="EventID.OnCheckLevelPass"/>; any other line fades
/// out in the wrong-stroke colour and posts nothing.
/// </summary>
[UpdateOrder(GameUpdateOrder.LineController)]
public class ShapeDetect : Component
{
    public GameObject? lineTemplate;
    public GameObject? pencil;
    public GameObject? currentLine;
    public Vector3 virtualKeyPosition;
    public List<Vector2> fingerPositions = new();
    public RuntimePlatform platform;
    public LineRenderer? lineRenderer;
    public Rect drawArea;
    public float DefaultZ = 9f;
    public bool isDrawing;
    public bool canDraw = true;
    public bool isFinishGame;
    public bool internetConnection = true;
    public int interpolationFramesCount = 45;
    public int elapsedFrames;
    public bool touchHint;
    public bool touchWall;

    /// <summary>The colour a rejected line turns while it fades away.</summary>
    public static readonly Color WrongColor = Color.FromHex("#E8594A");

    [NonSerialized]
    [CopySkip]
    private readonly List<RaycastHit2D> _hits = new();
    [NonSerialized]
    [CopySkip]
    private readonly HashSet<Collider2D> _hintsPassed = new();
    [NonSerialized]
    private Vector2? _lastTouch;
    [NonSerialized]
    private int _hintCount = -1;

    public void CreateLine()
    {
        if (currentLine.IsAlive())
        {
            Destroy(currentLine!);
        }

        // Under the level, so a line dies with the level it was drawn on. The template sits
        // switched off inside the level, and a copy of a switched-off object starts off too.
        currentLine = lineTemplate is null ? null : Instantiate(lineTemplate, Vector3.Zero, Transform);
        if (currentLine is not null)
        {
            currentLine.Transform.Rotation = Quaternion.Identity;
            currentLine.SetActive(true);
        }

        // A fresh line starts clean, also when the last one was left unfinished (the level list
        // opened mid-stroke): an old wall must not reject the next line.
        _lastTouch = null;
        _hintsPassed.Clear();
        touchHint = false;
        touchWall = false;

        lineRenderer = currentLine?.GetComponent<LineRenderer>();
        fingerPositions.Clear();
        var at = new Vector2(virtualKeyPosition.X, virtualKeyPosition.Y);
        fingerPositions.Add(at);
        fingerPositions.Add(at);
        pencil?.SetActive(false);
        if (lineRenderer is not null)
        {
            var w = ToWorld(DefaultZ);
            lineRenderer.PositionCount = 2;
            lineRenderer.SetPosition(0, w);
            lineRenderer.SetPosition(1, w);
        }
    }

    public void UpdateLine()
    {
        fingerPositions.Add(new Vector2(virtualKeyPosition.X, virtualKeyPosition.Y));
        if (lineRenderer is not null)
        {
            lineRenderer.PositionCount += 1;
            lineRenderer.SetPosition(lineRenderer.PositionCount - 1, ToWorld(DefaultZ));
        }
    }

    /// <summary>
    /// Notes every "Wall" and "Hint" collider the line met since the last check: along the piece
    /// from the previous point to the finger (so a quick stroke cannot jump over a thin wall),
    /// including the collider under the finger itself.
    /// </summary>
    public void CheckTouch()
    {
        var w = ToWorld(0);
        var p = new Vector2(w.X, w.Y);
        var from = _lastTouch ?? p;
        _lastTouch = p;
        var piece = p - from;
        Physics2D.RaycastAll(from, piece, piece.Length(), _hits);
        foreach (var hit in _hits)
        {
            if (hit.Collider!.CompareTag("Wall"))
            {
                touchWall = true;
            }
            else if (hit.Collider.CompareTag("Hint") && hit.Collider.Transform.IsChildOf(Transform))
            {
                _hintsPassed.Add(hit.Collider);
            }
        }

        touchHint = _hintsPassed.Count > 0 && _hintsPassed.Count == CountHints();
    }

    /// <summary>A line passes when it went over every hint collider of its level and touched no wall.</summary>
    public bool LinePasses => touchHint && !touchWall;

    public void DetectShape()
    {
        if (currentLine is null)
        {
            return;
        }

        if (LinePasses)
        {
            this.PostEvent(EventID.OnCheckLevelPass, new CheckData { lineRenderer = lineRenderer, touchHint = touchHint, touchWall = touchWall });
            Destroy(currentLine);
        }
        else
        {
            LineFade.Begin(currentLine, WrongColor);
            // A tap leaves a dot, not a line: only a drawn line that missed is told so.
            if (fingerPositions.Count > 3)
            {
                GetComponent<Level>()?.NotQuite();
            }
        }

        touchHint = false;
        touchWall = false;
        _hintsPassed.Clear();
        _lastTouch = null;
        currentLine = null;
        fingerPositions.Clear();
        pencil?.SetActive(false);
    }

    protected override void OnEnable()
    {
        this.Listen(EventID.ShowListLevel, ShowListLevelHandle);
        this.Listen(EventID.HideListLevel, HideListLevelHandle);
        this.Listen(EventID.FinishLevel, FinishLevelHandle);
        this.Listen(EventID.InitLevel, InitLevelHandle);
        this.Listen<bool>(EventID.InternetConnection, InternetHandle);
    }

    protected override void Start()
    {
        platform = Platform.Current;
        drawArea = new Rect(0, 0, Screen.Width, Screen.Height);
        // Content does not carry the scene's pencil; borrow it by its well-known name.
        pencil ??= GameObject.Find("Pencil");
    }

    protected override void Update()
    {
        if (!canDraw || isFinishGame || !internetConnection || UISystem.IsPressOnInterface(World.Require()))
        {
            return;
        }

        var pointer = Pointer.Sample;
        PointerFollow.ReadPointer(platform, pointer, ref virtualKeyPosition);

        var x = virtualKeyPosition.X;
        var y = virtualKeyPosition.Y;
        if (x < drawArea.X || x >= drawArea.X + drawArea.Width || y < drawArea.Y || y >= drawArea.Y + drawArea.Height)
        {
            return;
        }

        if (pointer.Down)
        {
            CreateLine();
            isDrawing = true;
            if (pencil is not null)
            {
                pencil.Transform.Position = ToWorld(DefaultZ);
            }
        }

        if (pointer.Held)
        {
            UpdateLine();
            PointerFollow.MovePencil(pencil, ToWorld(DefaultZ), ref elapsedFrames, interpolationFramesCount);
            CheckTouch();
        }

        if (pointer.Up && isDrawing)
        {
            DetectShape();
            isDrawing = false;
        }
    }

    private int CountHints()
    {
        if (_hintCount >= 0)
        {
            return _hintCount;
        }

        var n = 0;
        foreach (var c in GetComponentsInChildren<Collider2D>())
        {
            if (c.CompareTag("Hint"))
            {
                n++;
            }
        }

        _hintCount = n;
        return n;
    }

    private Vector3 ToWorld(float z) =>
        Camera.Main?.ScreenToWorldPoint(new Vector3(virtualKeyPosition.X, virtualKeyPosition.Y, z)) ?? Vector3.Zero;

    private void ShowListLevelHandle()
    {
        CreateLine();
        canDraw = false;
    }

    private void HideListLevelHandle() => canDraw = true;

    private void FinishLevelHandle() => isFinishGame = true;

    private void InitLevelHandle() => isFinishGame = false;

    private void InternetHandle(bool connected) => internetConnection = connected;
}

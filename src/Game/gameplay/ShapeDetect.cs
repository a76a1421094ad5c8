using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Physics;
using Rubout.Engine.Rendering;
using Rubout.Game.Core;

namespace Rubout.Game.Gameplay;

/// <summary>
/// The line controller of line-drawing levels: while the pointer is down it extends a line through
/// the pointer's positions with the pencil following, notes walls and hints under the line, and
/// when the pointer lifts it reports the line with <see cref="EventID.OnCheckLevelPass"/>.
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

    public void CreateLine()
    {
        if (currentLine.IsAlive())
        {
            Destroy(currentLine!);
        }

        currentLine = lineTemplate is null ? null : Instantiate(lineTemplate, Vector3.Zero);
        if (currentLine is not null)
        {
            currentLine.Transform.Rotation = Quaternion.Identity;
        }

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

    public void CheckTouch()
    {
        var p = ToWorld(0);
        var hit = Physics2D.Raycast(new Vector2(p.X, p.Y), Vector2.UnitY);
        if (hit.Collider is null)
        {
            return;
        }

        if (hit.Collider.CompareTag("Wall"))
        {
            touchWall = true;
        }
        else if (hit.Collider.CompareTag("Hint"))
        {
            touchHint = true;
        }
    }

    public void DetectShape()
    {
        if (currentLine is null)
        {
            return;
        }

        this.PostEvent(EventID.OnCheckLevelPass, new CheckData { lineRenderer = lineRenderer, touchHint = touchHint, touchWall = touchWall });
        touchHint = false;
        touchWall = false;
        Destroy(currentLine);
        currentLine = null;
        fingerPositions.Clear();
        pencil?.SetActive(false);
    }

    protected override void OnEnable()
    {
        this.RegisterListener(EventID.ShowListLevel, ShowListLevelHandle);
        this.RegisterListener(EventID.HideListLevel, HideListLevelHandle);
        this.RegisterListener(EventID.FinishLevel, FinishLevelHandle);
        this.RegisterListener(EventID.InitLevel, InitLevelHandle);
        this.RegisterListener(EventID.InternetConnection, InternetHandle);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(EventID.ShowListLevel, ShowListLevelHandle);
        this.RemoveListener(EventID.HideListLevel, HideListLevelHandle);
        this.RemoveListener(EventID.FinishLevel, FinishLevelHandle);
        this.RemoveListener(EventID.InitLevel, InitLevelHandle);
        this.RemoveListener(EventID.InternetConnection, InternetHandle);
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
        if (!canDraw || isFinishGame || !internetConnection)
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


    private Vector3 ToWorld(float z) =>
        Camera.Main?.ScreenToWorldPoint(new Vector3(virtualKeyPosition.X, virtualKeyPosition.Y, z)) ?? Vector3.Zero;

    private void ShowListLevelHandle(object? param)
    {
        CreateLine();
        canDraw = false;
    }

    private void HideListLevelHandle(object? param) => canDraw = true;

    private void FinishLevelHandle(object? param) => isFinishGame = true;

    private void InitLevelHandle(object? param) => isFinishGame = false;

    private void InternetHandle(object? param) => internetConnection = (bool)param!;
}

/*
 * Covers the battle progress bar and the falling music notes. The progress tests turn a list of
 * battle levels into a segment of stage indexes and feed it to the cells. The note tests build
 * templates in code, let the manager or the object pool spawn copies under a lane, and step the
 * headless host to watch them appear, slide and vanish.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class BattleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // The generator is static and outlives the test, so the fixed one must be replaced here.
        MusicNote.random = new Random();
        _host.Dispose();
    }

    /// <summary>
    /// Battle levels count from 1 and indexes from 0. With battles at 5 and 10, index 6 lies in the
    /// segment from 5 to 9, where 9 is level 10. Index 2 lies in 0 to 4, and index 12, past the
    /// last battle, falls back to that first segment.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 9)]
    [InlineData(12, 0, 4)]
    [InlineData(2, 0, 4)]
    public void TheProgressSegmentLeadsToTheNextBattle(int current, int start, int end)
    {
        var asset = new BattleAsset { BattleLevel = new List<int> { 10, 5 } };
        var data = asset.getProgressData(current);
        Assert.Equal((start, end, current), (data.start, data.end, data.current));
        // The list was given as 10, 5: the call sorts the asset's own list in place.
        Assert.Equal(new[] { 5, 10 }, asset.BattleLevel);
    }

    [Fact]
    public void ProgressCellsShowTicksNumbersAndTheBattleCell()
    {
        // Battles at levels 5 and 10; the player is on index 6 (level 7).
        var data = new BattleAsset { BattleLevel = new List<int> { 5, 10 } }.getProgressData(6);
        var shown = new List<string>();
        var battleCells = new List<int>();
        for (var i = data.start; i <= data.end; i++)
        {
            var cell = new GameObject("cell " + i).AddComponent<ProgressItem>();
            cell.stage = new GameObject("text", new Rubout.Engine.UI.RectTransform()).AddComponent<Rubout.Engine.UI.Label>();
            cell.tick = new GameObject("tick");
            cell.cellBattle = new GameObject("battle");
            cell.SetupData(i, data);
            shown.Add(cell.stage.Text);
            Assert.Equal(cell.isTick, cell.tick.ActiveSelf);
            if (cell.cellBattle.ActiveSelf)
            {
                battleCells.Add(i);
            }
        }

        // Index 5 is already passed and shows no number; the others show index + 1, so the battle
        // at level 10 is cell 9.
        Assert.Equal(new[] { string.Empty, "7", "8", "9", "10" }, shown);
        Assert.Equal(new[] { 9 }, battleCells);
    }

    [Fact]
    public void AnEmptyBattleListIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => new BattleAsset().getProgressData(0));

    [Fact]
    public void NotesSpawnInListOrderAndTrailsNeverComeBeforeTheirTime()
    {
        // With the lowest possible draw, chance cannot refuse a trail, so only the spawn time
        // decides between the notes at 2.9 s and 3.0 s.
        MusicNote.random = new AlwaysLow();
        var parent = new GameObject("lane").Transform;
        var manager = new GameObject("notes").AddComponent<MusicNoteManager>();
        manager.parentObj = parent;
        for (var type = 0; type < 4; type++)
        {
            manager.listNotePrefaps.Add(Template("note " + type));
        }

        var late = new MusicNoteInfo { noteType = MusicNoteType.UP, timeSpawn = 3.0f };
        var first = new MusicNoteInfo { noteType = MusicNoteType.RIGHT, timeSpawn = 0.5f };
        var second = new MusicNoteInfo { noteType = MusicNoteType.LEFT, timeSpawn = 0.5f };
        var early = new MusicNoteInfo { noteType = MusicNoteType.DOWN, timeSpawn = 2.9f };
        // Added out of time order on purpose: spawning goes by time, and the two notes at 0.5 s
        // keep their list order.
        manager.listNoteInfo.AddRange(new[] { late, first, second, early });
        manager.StartMusicAnim();

        var spawned = new List<MusicNoteInfo>();
        // Ends when the manager stops itself; 240 frames is only the cap.
        for (var f = 0; f < 240 && manager.isStart; f++)
        {
            _host.Step();
            spawned.AddRange(parent.GameObject.GetComponentsInChildren<MusicNote>().Select(n => n.noteInfo!).Where(i => !spawned.Contains(i)));
        }

        Assert.Equal(new[] { first, second, early, late }, spawned);
        // Includes inactive objects, so notes that have already been switched off are found too.
        var notes = parent.GameObject.GetComponentsInChildren<MusicNote>(includeInactive: true);
        Assert.False(notes.Single(n => n.noteInfo == early).haveTrail);
        Assert.True(notes.Single(n => n.noteInfo == late).haveTrail);
        Assert.False(manager.isStart);
        Assert.Equal(0f, manager.currentTime);
    }

    [Fact]
    public void ANoteSlidesDownOntoItsLineAndIsGoneShortlyAfter()
    {
        var parent = new GameObject("lane").Transform;
        var template = Template("note");
        template.Transform.LocalPosition = new System.Numerics.Vector3(1, 4, 0);
        var note = Rubout.Game.Core.ObjectPool.Spawn(template, parent);
        note.Transform.LocalPosition = template.Transform.LocalPosition;
        note.SetupNote(new MusicNoteInfo { noteType = MusicNoteType.LEFT, timeSpawn = 0, timeMove = 1f });

        // Halfway through a one-second move from height 4 to 0, the note should be near 2.
        _host.Advance(0.5);
        Assert.InRange(note.Transform.LocalPosition.Y, 1.8f, 2.2f);
        // 1.05 s in all: the note has landed and rests at 0. At 1.3 s it must be gone.
        _host.Advance(0.55);
        Assert.Equal(0f, note.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, note.Transform.LocalPosition.X);
        _host.Advance(0.25);
        Assert.False(note.IsAlive());
    }

    [Theory]
    [InlineData(MusicNoteType.LEFT, "2hong2")]
    [InlineData(MusicNoteType.RIGHT, "4do2")]
    [InlineData(MusicNoteType.UP, "3xanh2")]
    [InlineData(MusicNoteType.DOWN, "1vang2")]
    public void EachNoteTypeHasItsArrivalAnimation(MusicNoteType type, string animation) =>
        Assert.Equal(animation, MusicNote.AnimationOf(type));

    /// <summary>
    /// Builds a switched-off note to copy from, and wires its trail by hand because no scene data
    /// does so here.
    /// </summary>
    private static MusicNote Template(string name)
    {
        var go = new GameObject(name) { IsTemplate = true };
        go.SetActive(false);
        var trail = new GameObject("trail").AddComponent<SpriteRenderer>();
        trail.Transform.SetParent(go.Transform);
        trail.Sprite = new Sprite(Texture.Solid(100, 20, new Rgba32(255, 255, 255, 255)));
        var note = go.AddComponent<MusicNote>();
        note.trail = trail;
        return note;
    }

    private sealed class AlwaysLow : Random
    {
        public override double NextDouble() => 0.0;
    }
}

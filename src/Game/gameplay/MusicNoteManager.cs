using Rubout.Game.Core;

namespace Rubout.Game.Gameplay;

/// <summary>
/// Plays a battle's score: each note is spawned from the pool at its time (in list order when
/// several are due), under <see cref="parentObj"/>, with its template's local placement.
/// </summary>
public class MusicNoteManager : Component
{
    public Transform? parentObj;
    public List<MusicNoteInfo> listNoteInfo = new();
    public List<MusicNote> listNotePrefaps = new();
    public float currentTime;
    public bool isStart;

    /// <summary>Starts, or starts over, a run of the whole score from time 0.</summary>
    public void StartMusicAnim()
    {
        currentTime = 0;
        isStart = true;
        foreach (var info in listNoteInfo)
        {
            info.isSpawn = false;
        }
    }

    protected override void Update()
    {
        if (!isStart)
        {
            return;
        }

        currentTime += Time.DeltaTime;
        var all = true;
        foreach (var info in listNoteInfo)
        {
            if (!info.isSpawn && info.timeSpawn <= currentTime)
            {
                var template = listNotePrefaps[(int)info.noteType];
                var note = ObjectPool.Spawn(template, parentObj);
                note.Transform.LocalScale = template.Transform.LocalScale;
                note.Transform.LocalPosition = template.Transform.LocalPosition;
                note.Transform.LocalRotation = template.Transform.LocalRotation;
                note.SetupNote(info);
                info.isSpawn = true;
            }

            all &= info.isSpawn;
        }

        if (all)
        {
            currentTime = 0;
            isStart = false;
        }
    }
}

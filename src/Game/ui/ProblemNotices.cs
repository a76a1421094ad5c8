using Rubout.Engine.Localization;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;

namespace Rubout.Game.UI;

/// <summary>
/// Tells the player, with an error toast, what the data manager and the level loader report:
/// a save that failed, a catalogue that cannot be used, a save kept aside from a newer build, a
/// level that cannot be opened. The reasons are in the log; the toast says what it means in play.
/// </summary>
public class ProblemNotices : Component
{
    /// <summary>What was shown, newest last (for tests and the log).</summary>
    public readonly List<string> shown = new();

    protected override void Awake()
    {
        base.Awake();
        DataManager.OnProblem += OnProblem;
        LevelManager.OnLevelUnplayable += OnLevelUnplayable;
    }

    protected override void OnDestroy()
    {
        DataManager.OnProblem -= OnProblem;
        LevelManager.OnLevelUnplayable -= OnLevelUnplayable;
        base.OnDestroy();
    }

    private void OnProblem(DataProblem problem) => Tell(problem.TextKey);

    private void OnLevelUnplayable(string level, string reason) => Tell(ProblemTexts.LevelUnplayable);

    // Problems found while the scene starts arrive before the toast has started (and hidden
    // itself): they wait for the first update, which comes after every start.
    private readonly Queue<string> _waiting = new();

    protected override void Update()
    {
        base.Update();
        while (_waiting.TryDequeue(out var key))
        {
            shown.Add(key);
            Log.Info("[Notice] " + key);
            UIToast.ShowError(LocalizationTable.Current.Get(key));
        }
    }

    private void Tell(string key) => _waiting.Enqueue(key);
}

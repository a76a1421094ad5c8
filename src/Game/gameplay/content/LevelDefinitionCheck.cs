/*
 * Walks a freshly parsed level and throws at the first rule it breaks. LevelDefinitionReader.Parse
 * calls Check after setting the level's name, which every message carries. Check makes the fail
 * delegate and hands it, with a field path, to the helpers, so that all problems read alike. Parts
 * go first, because the set of names they fill is what hideGroup and the animated bones are looked
 * up in.
 */
using System.Globalization;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// What a level file must hold before anything is built from it: every list and name present,
/// every point a pair of finite numbers, parents before children, eases and note types known, a
/// battle's notes on the half-beats of its track's tempo, and an erase level with at least one required card (without one, any stroke, a decoy's included,
/// would win). The first problem is thrown as one <see cref="InvalidDataException"/> naming the
/// level, the field and the reason.
/// </summary>
public static class LevelDefinitionCheck
{
    /// <summary>More than any picture needs; a bound so that a damaged file cannot ask for millions of objects.</summary>
    public const int MaxItems = 512;

    /// <summary>
    /// Bounds the keyframes of all animations taken together, and separately each list of points
    /// and the list of notes.
    /// </summary>
    public const int MaxKeys = 4096;

    /// <summary>
    /// Matched by exact case, so "left" is refused here although BattleLevelBuilder parses the type
    /// without regard to case.
    /// </summary>
    private static readonly string[] NoteTypes = { "LEFT", "RIGHT", "UP", "DOWN" };
    private static readonly string[] ColliderTags = { "Wall", "Hint" };

    public static void Check(LevelDefinition level)
    {
        // Returns the exception instead of throwing it, so that callers can write "?? throw
        // fail(...)" and the compiler knows the path ends there.
        var fail = (string field, string reason) => new InvalidDataException($"Level '{level.Name}' (level.json): {field}: {reason}.");
        if (!level.IsLine && !string.Equals(level.Kind, "erase", StringComparison.OrdinalIgnoreCase))
        {
            throw fail("kind", $"'{level.Kind}' is neither \"erase\" nor \"line\"");
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        // An explicit null in the JSON replaces a property's default value, so lists and their
        // entries are tested for null even where their types do not allow it.
        var parts = Items(level.Parts, "parts", fail);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i] ?? throw fail($"parts[{i}]", "empty");
            var field = $"parts[{i}]";
            Name(part.Name, field + ".name", fail);
            Point(part.Pivot, field + ".pivot", fail);
            // Tested before the part's own name is added, so a part cannot be its own parent.
            // "body" then "arm" on "body" passes; the other way round fails at parts[0].
            if (part.Parent is not null && !names.Contains(part.Parent))
            {
                throw fail(field + ".parent", $"'{part.Parent}' does not come before it");
            }

            if (!names.Add(part.Name))
            {
                throw fail(field + ".name", $"'{part.Name}' is used twice");
            }
        }

        var cards = Items(level.Cards, "cards", fail);
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i] ?? throw fail($"cards[{i}]", "empty");
            Name(card.Name, $"cards[{i}].name", fail);
            // The radius is in SVG units, above 0 and up to 1080, the width of the art.
            if (!float.IsFinite(card.Brush) || card.Brush <= 0 || card.Brush > 1080)
            {
                throw fail($"cards[{i}].brush", $"{card.Brush} is not a brush radius");
            }
        }

        if (!level.IsLine && !cards.Any(c => c.Required))
        {
            throw fail("cards", "an erase level needs at least one required card");
        }

        // Optional: null means nothing is hidden. Only part names count here, not card names.
        if (level.HideGroup is { } hide && !names.Contains(hide))
        {
            throw fail("hideGroup", $"'{hide}' is not a part");
        }

        Points(level.Hints, "hints", fail);
        Points(level.Solution, "solution", fail);
        Points(level.Wrong, "wrong", fail);
        var colliders = Items(level.Colliders, "colliders", fail);
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i] ?? throw fail($"colliders[{i}]", "empty");
            Name(c.Name, $"colliders[{i}].name", fail);
            if (!ColliderTags.Contains(c.Tag))
            {
                throw fail($"colliders[{i}].tag", $"'{c.Tag}' is neither \"Wall\" nor \"Hint\"");
            }

            // The pattern refuses null and any other length before the elements are read. x and y
            // may be negative; only the size must be positive.
            if (c.Rect is not { Length: 4 } || !c.Rect.All(float.IsFinite) || c.Rect[2] <= 0 || c.Rect[3] <= 0)
            {
                throw fail($"colliders[{i}].rect", "needs four finite numbers: x, y, a positive width and height");
            }
        }

        Animations(level, names, fail);
        if (level.Battle is { } battle)
        {
            Battle(battle, fail);
        }
    }

    private static void Animations(LevelDefinition level, HashSet<string> parts, Func<string, string, InvalidDataException> fail)
    {
        _ = level.Animations ?? throw fail("animations", "missing");
        // Runs on across all animations: three with 1500 keys each reach 4500 and fail in the
        // third.
        var keys = 0;
        foreach (var (name, animation) in level.Animations)
        {
            var field = $"animations.{name}";
            if (animation is null)
            {
                throw fail(field, "empty");
            }

            Seconds(animation.Duration, field + ".duration", fail);
            _ = animation.Bones ?? throw fail(field + ".bones", "missing");
            foreach (var (bone, frames) in animation.Bones)
            {
                if (!parts.Contains(bone))
                {
                    throw fail($"{field}.bones.{bone}", "not a part");
                }

                var list = frames ?? throw fail($"{field}.bones.{bone}", "missing");
                // Counted before the keys are looked at, so an oversized list is refused without
                // being walked.
                keys += list.Count;
                if (keys > MaxKeys)
                {
                    throw fail(field, $"more than {MaxKeys} keyframes in all");
                }

                for (var k = 0; k < list.Count; k++)
                {
                    var key = list[k] ?? throw fail($"{field}.bones.{bone}[{k}]", "empty");
                    Key(key, $"{field}.bones.{bone}[{k}]", fail);
                }
            }
        }
    }

    private static void Key(KeyDefinition key, string field, Func<string, string, InvalidDataException> fail)
    {
        Seconds(key.T, field + ".t", fail);
        foreach (var (value, name) in new[] { (key.X, "x"), (key.Y, "y"), (key.Rot, "rot"), (key.Sx, "sx"), (key.Sy, "sy"), (key.Alpha, "alpha") })
        {
            // A channel the key leaves out is null and passes; the reader makes no keyframe from
            // it.
            if (value is { } v && !float.IsFinite(v))
            {
                throw fail($"{field}.{name}", $"{v} is not a finite number");
            }
        }

        // "stepped" is let through by itself because the reader turns it into a flag on the
        // keyframe, with a linear ease. No ease at all also means linear.
        if (key.Ease is { } ease && !ease.Equals("stepped", StringComparison.OrdinalIgnoreCase)
            && !Enum.TryParse<Engine.Tweening.Ease>(ease, ignoreCase: true, out _))
        {
            throw fail(field + ".ease", $"'{ease}' is not an ease");
        }
    }

    private static void Battle(BattleDefinition battle, Func<string, string, InvalidDataException> fail)
    {
        Seconds(battle.Duration, "battle.duration", fail);
        Point(battle.Lane, "battle.lane", fail);
        // Only finiteness is asked for; zero and negative rises pass.
        if (!float.IsFinite(battle.Rise))
        {
            throw fail("battle.rise", "not a finite number");
        }

        var signals = Items(battle.Signals, "battle.signals", fail);
        for (var i = 0; i < signals.Count; i++)
        {
            var s = signals[i] ?? throw fail($"battle.signals[{i}]", "empty");
            Seconds(s.T, $"battle.signals[{i}].t", fail);
            // Equal means both are null or both are set, and either is refused. Whether the name
            // is known is left to BattleLevelBuilder.Signal.
            if ((s.Raise is null) == (s.Call is null))
            {
                throw fail($"battle.signals[{i}]", "needs exactly one of \"raise\" and \"call\"");
            }
        }

        var notes = Items(battle.Notes, "battle.notes", fail, MaxKeys);
        for (var i = 0; i < notes.Count; i++)
        {
            var n = notes[i] ?? throw fail($"battle.notes[{i}]", "empty");
            Seconds(n.T, $"battle.notes[{i}].t", fail);
            if (!float.IsFinite(n.Move) || n.Move <= 0)
            {
                throw fail($"battle.notes[{i}].move", $"{n.Move} is not a positive number of seconds");
            }

            if (!NoteTypes.Contains(n.Type))
            {
                throw fail($"battle.notes[{i}].type", $"'{n.Type}' is not LEFT, RIGHT, UP or DOWN");
            }

            OnTheBeat(n, battle.Bpm, $"battle.notes[{i}]", fail);
        }
    }

    /// <summary>A note that lands between the track's half-beats feels late however well it is played.</summary>
    private static void OnTheBeat(NoteDefinition note, float bpm, string field, Func<string, string, InvalidDataException> fail)
    {
        // Zero is the value when the file gives no tempo, and it turns the beat check off.
        if (bpm == 0)
        {
            return;
        }

        if (!float.IsFinite(bpm) || bpm < 40 || bpm > 240)
        {
            throw fail("battle.bpm", $"{bpm} is not a tempo (40 to 240 beats a minute)");
        }

        // A beat lasts 60 / bpm seconds and a half-beat 30 / bpm: 0.25 s at 120.
        var half = 30.0 / bpm;
        var land = (double)note.T + note.Move;
        // Distance to the nearest half-beat, with 2 ms allowed for times rounded in the file. At
        // 120, T 1.5 and Move 1 land at 2.5 and pass; T 1.6 lands at 2.6, 0.1 s off, and fails.
        if (Math.Abs(land - (Math.Round(land / half) * half)) > 0.002)
        {
            throw fail(field, string.Create(CultureInfo.InvariantCulture, $"lands at {land:0.000} s, between the half-beats of {bpm} beats a minute"));
        }
    }

    /// <summary>
    /// Hands the list back so the caller holds it as non-null. An empty list passes, and so does
    /// one of exactly max entries; the entries themselves may still be null.
    /// </summary>
    private static List<T> Items<T>(List<T>? list, string field, Func<string, string, InvalidDataException> fail, int max = MaxItems)
    {
        _ = list ?? throw fail(field, "missing");
        return list.Count <= max ? list : throw fail(field, $"{list.Count} entries (at most {max})");
    }

    private static void Name(string? name, string field, Func<string, string, InvalidDataException> fail)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            throw fail(field, "missing");
        }
    }

    private static void Points(List<float[]>? points, string field, Func<string, string, InvalidDataException> fail)
    {
        var list = Items(points, field, fail, MaxKeys);
        for (var i = 0; i < list.Count; i++)
        {
            Point(list[i], $"{field}[{i}]", fail);
        }
    }

    private static void Point(float[]? point, string field, Func<string, string, InvalidDataException> fail)
    {
        // The pattern comes first, so a null or short array is refused before its elements are
        // read.
        if (point is not { Length: 2 } || !float.IsFinite(point[0]) || !float.IsFinite(point[1]))
        {
            throw fail(field, "needs two finite numbers");
        }
    }

    private static void Seconds(float value, string field, Func<string, string, InvalidDataException> fail)
    {
        // Zero and 3600 are both allowed. NaN needs the finite test, since it compares false
        // against either bound.
        if (!float.IsFinite(value) || value < 0 || value > 3600)
        {
            throw fail(field, $"{value} is not a time in seconds");
        }
    }
}

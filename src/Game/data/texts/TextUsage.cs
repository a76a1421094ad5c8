/*
 * Builds one set of keys and one list of boxes in two passes: first over the scene's localised
 * texts, then by reflection over the constants of marked classes. The first pass reads sizes and
 * fonts from live labels, so the scene must be built beforehand; the second takes them from FitsIn
 * attributes. The private constructor leaves FromScene as the way to get an instance.
 */
using System.Reflection;
using Rubout.Engine.Localization;
using Rubout.Engine.UI;

namespace Rubout.Game.Data.Texts;

/// <summary>
/// The keys the game asks for and the boxes it shows them in, gathered from a built game scene:
/// every <see cref="LocalizationText"/> (active or not) with the keys its <see cref="ITextKeySource"/>
/// may switch it to, the language names, and the key constants of <see cref="TextKeysAttribute"/> classes.
/// </summary>
public sealed class TextUsage
{
    private TextUsage(IReadOnlySet<string> keys, IReadOnlyList<TextBox> boxes)
    {
        Keys = keys;
        Boxes = boxes;
    }

    public IReadOnlySet<string> Keys { get; }

    public IReadOnlyList<TextBox> Boxes { get; }

    public static TextUsage FromScene(World world, params Assembly[] codeAssemblies)
    {
        ArgumentNullException.ThrowIfNull(world);
        // Ordinal comparison keeps keys that differ only in case apart.
        var keys = new HashSet<string>(Languages.All, StringComparer.Ordinal);
        var boxes = new List<TextBox>();
        foreach (var text in world.FindObjectsOfType<LocalizationText>(includeInactive: true))
        {
            var shown = new List<string>();
            if (text.localizationID.Length > 0)
            {
                shown.Add(text.localizationID);
            }

            foreach (var source in text.GetComponents<ITextKeySource>())
            {
                shown.AddRange(source.ShownKeys());
            }

            keys.UnionWith(shown);
            // A text without a label still adds its keys, but there is no box to fit them in.
            if (text.GetComponent<Label>() is { } label && shown.Count > 0)
            {
                var size = label.RectTransform.Size;
                // Distinct, because a source may return the localizationID already added.
                boxes.Add(new TextBox(PathOf(text.Transform), size.X, size.Y, label.FontSize, label.Bold, label.Wrap, text.isUpper || label.UpperCase, label.LineSpacing, shown.Distinct().ToList()));
            }
        }

        // With no assembly passed, the scan covers just the one that holds this class.
        var assemblies = codeAssemblies.Length > 0 ? codeAssemblies : new[] { typeof(TextUsage).Assembly };
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()).Where(t => t.GetCustomAttribute<TextKeysAttribute>() is not null))
        {
            // IsLiteral keeps const fields and drops static readonly ones, for which
            // GetRawConstantValue would throw.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            {
                var key = (string)field.GetRawConstantValue()!;
                keys.Add(key);
                if (field.GetCustomAttribute<FitsInAttribute>() is { } fit)
                {
                    boxes.Add(new TextBox($"{type.Name}.{field.Name}", fit.Width, fit.Height, fit.FontSize, fit.Bold, fit.Wrap, fit.Upper, 1f, new[] { key }));
                }
            }
        }

        return new TextUsage(keys, boxes);
    }

    /// <summary>
    /// Climbs from the object to its root, then reverses: Title, Panel, Canvas becomes
    /// Canvas/Panel/Title.
    /// </summary>
    private static string PathOf(Transform transform)
    {
        var names = new List<string>();
        for (var t = transform; t is not null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}

/*
 * Checks how Instantiate treats each kind of field when it copies a template: shared, remapped to
 * the copied tree, copied on its own, or skipped. Template builds an inactive object with a Probe,
 * a child carrying a Part, and a separate outside object; one theory then copies it and compares a
 * single field per case, read by reflection. Helper methods reduce delegates, structs and
 * collections to something comparable. Further tests cover what must be refused without leaving a
 * partial copy, closures that may be shared, and a line renderer's points.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Scene;

/// <summary>Each declared copy rule, and each refusal, on one probe template.</summary>
[Collection("World")]
public sealed class TemplateCopyRuleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public enum Expect
    {
        /// <summary>The copy holds the template's very object.</summary>
        Same,

        /// <summary>The copy holds the copy of the template's object.</summary>
        Remapped,

        /// <summary>The copy holds a new object of its own that looks like the template's.</summary>
        OwnCopy,

        /// <summary>The copy kept what its constructor made.</summary>
        Skipped,
    }

    /// <summary>
    /// Pairs a field name with the result expected of its copy. The private field is named by a
    /// literal because nameof cannot reach it from here.
    /// </summary>
    public static TheoryData<string, Expect> Rules => new()
    {
        { nameof(Probe.number), Expect.Same },
        { nameof(Probe.text), Expect.Same },
        { nameof(Probe.part), Expect.Remapped },
        { nameof(Probe.outside), Expect.Same },
        { nameof(Probe.pair), Expect.Remapped },
        { nameof(Probe.parts), Expect.OwnCopy },
        { nameof(Probe.settings), Expect.OwnCopy },
        { nameof(Probe.plain), Expect.Same },
        { nameof(Probe.sharedSettings), Expect.Same },
        { nameof(Probe.deepPlain), Expect.OwnCopy },
        { nameof(Probe.cache), Expect.Skipped },
        { nameof(Probe.scratch), Expect.Skipped },
        { "_authored", Expect.OwnCopy },
        { nameof(Probe.onHit), Expect.Remapped },
        { nameof(Probe.onStatic), Expect.Same },
        { nameof(Probe.hooked), Expect.Remapped },
    };

    /// <summary>
    /// Each case builds its own template and copy, then looks at one field only, so a failure
    /// points to one rule.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void EachFieldIsCopiedByTheRuleItDeclares(string field, Expect expect)
    {
        var (template, part, outside) = Template();
        var probe = template.GetComponent<Probe>()!;
        var copy = EngineObject.Instantiate(template);
        var copied = copy.GetComponent<Probe>()!;
        // The copied part is found by its path in the new tree, independently of the fields under
        // test.
        var copiedPart = copy.Transform.Find("part")!.GameObject.GetComponent<Part>()!;

        var (before, after) = Read(probe, copied, field);
        switch (expect)
        {
            case Expect.Same:
                // Numbers and strings compare by value. Settings and Plain define no equality of
                // their own, so for them this holds only when both sides are the same object.
                Assert.Equal(before, after);
                break;
            case Expect.Remapped:
                Assert.Same(copiedPart, Target(after));
                // The template must still refer to its own part; copying may not redirect it.
                Assert.Same(part, Target(before));
                break;
            case Expect.OwnCopy:
                Assert.NotSame(before, after);
                // Both parts are described alike, so the template's and the copy's settings each
                // read "settings 3 -> the part", although the objects differ.
                Assert.Equal(Describe(before, part, copiedPart), Describe(after, part, copiedPart));
                break;
            case Expect.Skipped:
                // The copy has the empty list from its field initialiser, while the template's
                // list holds one item.
                Assert.Equal(0, Count(after));
                Assert.NotEqual(0, Count(before));
                break;
        }

        GC.KeepAlive(outside);
    }

    /// <summary>
    /// The second value is a fragment that the exception message has to contain.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "closure", "closure" },
        { "readonly", "read-only and holds items" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhatCannotBeCopiedRightIsRefusedAndLeavesNothingBehind(string kind, string reason)
    {
        var template = new GameObject("refused") { IsTemplate = true };
        template.SetActive(false);
        var part = new GameObject("part");
        part.Transform.SetParent(template.Transform);
        var p = part.AddComponent<Part>();
        var holder = template.AddComponent<Refused>();
        if (kind == "closure")
        {
            // The lambda captures p, so the delegate's target is a closure object holding the
            // part, not the part itself as with a plain part.Hit.
            holder.onHit = () => p.Hit();
        }
        else
        {
            // Puts a part of the template into a read-only list that carries no copy attribute.
            holder.Fill(p);
        }

        // Counted after the template is built, so a half-made copy left behind by the refusal
        // would show up as an extra root.
        var roots = _host.World.Roots.Count;

        var e = Assert.Throws<TemplateCopyException>(() => EngineObject.Instantiate(template));

        // The message names both the object, "refused", and the component type, "Refused".
        Assert.Contains("refused (Refused)", e.Message, StringComparison.Ordinal);
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
        Assert.Equal(roots, _host.World.Roots.Count);
    }

    [Fact]
    public void AClosureThatCapturedNothingOfTheTemplateIsShared()
    {
        var template = new GameObject("t") { IsTemplate = true };
        template.SetActive(false);
        var outside = new Part();
        var counter = 0;
        // The lambda captures only the local counter, which has no tie to the template, so calling
        // the copy's delegate raises this same counter to 1.
        template.AddComponent<Refused>().onHit = () => counter++;

        var copy = EngineObject.Instantiate(template).GetComponent<Refused>()!;
        copy.onHit!();

        Assert.Equal(1, counter);
        GC.KeepAlive(outside);
    }

    [Fact]
    public void ALineRenderersPointsComeWithItsCopy()
    {
        var template = new GameObject("line") { IsTemplate = true };
        template.SetActive(false);
        var line = template.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        // Sets the second of the two points; the copy must bring both the count and the
        // coordinates.
        line.SetPosition(1, new System.Numerics.Vector3(3, 4, 0));

        var copy = EngineObject.Instantiate(template).GetComponent<LineRenderer>()!;

        Assert.Equal(2, copy.PositionCount);
        Assert.Equal(new System.Numerics.Vector3(3, 4, 0), copy.GetPosition(1));
    }

    /// <summary>
    /// Gives every field of the probe a value other than its default, so that a field left uncopied
    /// can be told from a copied one. The outside object is a root of its own and therefore not
    /// part of the copied tree.
    /// </summary>
    private static (GameObject Template, Part Part, GameObject Outside) Template()
    {
        var outside = new GameObject("outside");
        var template = new GameObject("probe") { IsTemplate = true };
        template.SetActive(false);
        var partObject = new GameObject("part");
        partObject.Transform.SetParent(template.Transform);
        var part = partObject.AddComponent<Part>();
        var probe = template.AddComponent<Probe>();
        probe.number = 7;
        probe.text = "seven";
        probe.part = part;
        probe.outside = outside;
        probe.pair = new Pair(part, 2);
        probe.parts = new List<Part> { part };
        probe.settings = new Settings { speed = 3, target = part };
        probe.plain = new Plain { value = 5 };
        probe.sharedSettings = new Settings { speed = 1 };
        probe.deepPlain = new Plain { value = 9 };
        probe.cache.Add(1);
        probe.scratch.Add(2);
        probe.Author(part);
        probe.onHit = part.Hit;
        probe.onStatic = Probe.Nothing;
        probe.hooked = new Plain { value = 1 };
        return (template, part, outside);
    }

    /// <summary>
    /// Returns the field's value on the template and on the copy. For hooked it returns
    /// hookedTarget instead, since that is what OnCopiedFrom fills in. NonPublic is needed to reach
    /// _authored.
    /// </summary>
    private static (object? Before, object? After) Read(Probe template, Probe copy, string field)
    {
        var info = typeof(Probe).GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)!;
        return field == nameof(Probe.hooked) ? (template.hookedTarget, copy.hookedTarget) : (info.GetValue(template), info.GetValue(copy));
    }

    /// <summary>
    /// Unwraps the part held by a delegate or a Pair, so that all remapped fields can be compared
    /// with the same assertion; other values pass through unchanged.
    /// </summary>
    private static object? Target(object? value) => value switch
    {
        Delegate d => d.Target,
        Pair p => p.Part,
        _ => value,
    };

    /// <summary>
    /// Gives -1 for null or a non-collection, so a missing list cannot pass for an empty one.
    /// </summary>
    private static int Count(object? value) => value is System.Collections.ICollection c ? c.Count : -1;

    // The shape of a value with the parts of the template and of the copy named alike.
    private static string Describe(object? value, Part original, Part copy) => value switch
    {
        null => "null",
        Part p => p == original || p == copy ? "the part" : "another part",
        Settings s => $"settings {s.speed} -> {Describe(s.target, original, copy)}",
        Plain p => $"plain {p.value}",
        System.Collections.IEnumerable e => "[" + string.Join(", ", e.Cast<object?>().Select(i => Describe(i, original, copy))) + "]",
        _ => value.ToString() ?? string.Empty,
    };

    /// <summary>
    /// A struct around a component reference: the copy's Pair must point to the copied part
    /// although the struct itself is copied by value.
    /// </summary>
    public readonly record struct Pair(Part Part, int Weight);

    /// <summary>
    /// Being marked Serializable, an instance is copied along with its owner unless the field says
    /// otherwise.
    /// </summary>
    [Serializable]
    public sealed class Settings
    {
        public int speed;
        public Part? target;
    }

    /// <summary>
    /// Carries no Serializable mark, so a field of this type is shared unless it asks for a deep
    /// copy.
    /// </summary>
    public sealed class Plain
    {
        public int value;
    }

    public sealed class Part : Component
    {
        public int hits;

        public void Hit() => hits++;
    }

    public sealed class Probe : Component
    {
        public int number;
        public string? text;
        public Part? part;
        public GameObject? outside;
        public Pair pair;
        public List<Part>? parts;
        public Settings? settings;
        public Plain? plain;
        /// <summary>
        /// Overrides the copy that the Settings type would otherwise get, as the settings field
        /// does.
        /// </summary>
        [CopyShared]
        public Settings? sharedSettings;
        /// <summary>
        /// Asks for an own copy of a type that the plain field merely shares.
        /// </summary>
        [CopyDeep]
        public Plain? deepPlain;
        [NonSerialized]
        public List<int> cache = new();
        /// <summary>
        /// The skip mark lets a read-only list hold items without a refusal; compare the unmarked
        /// list in Refused.
        /// </summary>
        [CopySkip]
        public readonly List<int> scratch = new();
        public Action? onHit;
        public Action? onStatic;
        [CopySkip]
        public Plain? hooked;
        /// <summary>
        /// Set by Author on the template and by OnCopiedFrom on the copy; the skip mark leaves the
        /// latter to do all the work.
        /// </summary>
        [CopySkip]
        public Part? hookedTarget;

        [CopyDeep]
        private readonly List<Part> _authored = new();

        /// <summary>
        /// A static method gives a delegate without a target, so there is nothing to remap and the
        /// copy's delegate equals the template's.
        /// </summary>
        public static void Nothing()
        {
        }

        public void Author(Part p)
        {
            _authored.Add(p);
            hookedTarget = p;
        }

        /// <summary>
        /// Runs on the copy and receives the template's component. The map turns the template's
        /// part into the matching part of the copy.
        /// </summary>
        protected internal override void OnCopiedFrom(Component template, TemplateMap map)
        {
            // What no rule covers is copied by hand, with the template's objects remapped.
            hookedTarget = map.Remap(((Probe)template).hookedTarget);
        }
    }

    /// <summary>
    /// Holds the two kinds of field content that can make a copy fail; each test fills only the one
    /// it needs.
    /// </summary>
    public sealed class Refused : Component
    {
        public Action? onHit;
        private readonly List<Part> _kept = new();

        public void Fill(Part p) => _kept.Add(p);
    }
}

/*
 * Checks what Instantiate delivers for a whole object tree: where references point, whether the
 * copy is active, when it wakes and what is returned for a component. The tests build a small
 * tree, often with a Holder whose fields refer to objects inside and outside it, copy it, and
 * compare the two sides. Holder also records what its Awake saw, which shows whether fields were
 * copied before the copy woke.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Scene;

[Collection("World")]
public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACopyRemapsReferencesInsideTheTreeAndKeepsThoseOutside()
    {
        // Stands apart from the template's tree, so the copy must keep referring to this very
        // object.
        var outside = new GameObject("outside");
        var template = new GameObject("card") { IsTemplate = true };
        template.SetActive(false);
        var cover = new GameObject("cover");
        cover.Transform.SetParent(template.Transform);
        cover.Transform.LocalPosition = new Vector3(1, 2, 0);
        var part = cover.AddComponent<Part>();
        var holder = template.AddComponent<Holder>();
        holder.self = template;
        holder.cover = cover.Transform;
        holder.part = part;
        holder.outside = outside;
        holder.parts = new[] { part };
        holder.list = new List<Part> { part };
        holder.settings = new Settings { speed = 3, target = part };
        holder.count = 7;
        holder.onHit = part.Hit;

        var copy = EngineObject.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;
        // Reached through the copied tree rather than through the holder, so it can serve as the
        // reference for the holder's fields.
        var copiedPart = copy.Transform.Find("cover")!.GameObject.GetComponent<Part>()!;

        Assert.NotSame(part, copiedPart);
        Assert.Same(copy, h.self);
        Assert.Same(copiedPart.Transform, h.cover);
        Assert.Same(copiedPart, h.part);
        Assert.Same(outside, h.outside);
        // Assert.Single also checks the length and returns the one element to compare.
        Assert.Same(copiedPart, Assert.Single(h.parts!));
        Assert.Same(copiedPart, Assert.Single(h.list!));
        Assert.NotSame(holder.settings, h.settings);
        Assert.Equal(3, h.settings!.speed);
        Assert.Same(copiedPart, h.settings.target);
        Assert.Equal(7, h.count);
        Assert.Equal(new Vector3(1, 2, 0), copiedPart.Transform.LocalPosition);

        // Calling the copy's delegate must count on the copied part alone: 1 there and 0 on the
        // template's part.
        h.onHit!();
        Assert.Equal(1, copiedPart.hits);
        Assert.Equal(0, part.hits);
    }

    [Fact]
    public void ACopyOfATemplateIsActiveAndWakesWithItsFieldsAlreadyCopied()
    {
        var template = new GameObject("t") { IsTemplate = true };
        template.SetActive(false);
        // The template is already inactive here, so its Holder does not wake and the count is in
        // place before any copy is made.
        template.AddComponent<Holder>().count = 5;
        var parent = new GameObject("parent");

        var copy = EngineObject.Instantiate(template, parent.Transform);

        Assert.False(template.ActiveSelf);
        Assert.False(template.GetComponent<Holder>()!.awoke);
        Assert.True(copy.ActiveInHierarchy);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        // Awake stored the count it found; 5 proves that fields were copied first, whereas 0 would
        // mean the copy woke too early.
        Assert.Equal(5, copy.GetComponent<Holder>()!.countSeenInAwake);
        Assert.False(copy.IsTemplate);
    }

    [Fact]
    public void ACopyOfAnInactiveNonTemplateStaysInactive()
    {
        var original = new GameObject("o");
        // Without the template flag the copy takes over the inactive state, whereas a template's
        // copy becomes active.
        original.SetActive(false);
        Assert.False(EngineObject.Instantiate(original).ActiveSelf);
    }

    [Fact]
    public void InstantiatingAComponentCopiesItsObjectAndReturnsTheMatchingCopy()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.Transform.SetParent(root.Transform);
        var part = child.AddComponent<Part>();

        // Passing a component copies the object it sits on, and the result is the corresponding
        // component of the copy.
        var copy = EngineObject.Instantiate(part);

        Assert.NotSame(part, copy);
        Assert.Equal("c", copy.Name);
        // The component's own object is copied, not the tree above it.
        Assert.Null(copy.Transform.Parent);
    }

    public sealed class Part : Component
    {
        public int hits;

        public void Hit() => hits++;
    }

    [Serializable]
    public sealed class Settings
    {
        public int speed;
        public Part? target;
    }

    public sealed class Holder : Component
    {
        public GameObject? self;
        public Transform? cover;
        public Part? part;
        public GameObject? outside;
        public Part[]? parts;
        public List<Part>? list;
        public Settings? settings;
        public int count;
        public Action? onHit;
        /// <summary>
        /// Not copied, so a true value can only come from this instance's own Awake.
        /// </summary>
        [NonSerialized]
        public bool awoke;
        /// <summary>
        /// Also left out of copying, so the value seen on a copy was written by its own Awake.
        /// </summary>
        [NonSerialized]
        public int countSeenInAwake;

        protected override void Awake()
        {
            awoke = true;
            countSeenInAwake = count;
        }
    }
}

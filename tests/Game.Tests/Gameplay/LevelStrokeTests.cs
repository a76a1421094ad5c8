/*
 * Tests how a Level judges the erase cards when the pointer is released. The constructor builds a
 * level with two required cards and one decoy and counts the pass events; the tests then erase an
 * exact number of pixels and call Release. The outcome is read from that count and from the state
 * in which the cards and the question group are left.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Scratch;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>The judgement of one release: cards of 100 x 1 opaque pixels, so fractions are exact.</summary>
[Collection("World")]
public sealed class LevelStrokeTests : IDisposable
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the world exists when the
    /// first GameObject is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Level _level;
    private readonly EraseCard _first;
    private readonly EraseCard _second;
    private readonly EraseCard _decoy;
    private int _passes;

    public LevelStrokeTests()
    {
        var root = new GameObject("Level_9");
        // The level is switched on only when its lists and the hide group are filled, so it never
        // starts half built.
        root.SetActive(false);
        _level = root.AddComponent<Level>();
        _first = Card(root, "card_a");
        _second = Card(root, "card_b");
        _decoy = Card(root, "card_decoy");
        _level.listNeedDeleteCard.AddRange(new[] { _first, _second });
        _level.listOtherCards.Add(_decoy);
        _level.hideGroup = new GameObject("question");
        _level.hideGroup.Transform.SetParent(root.Transform);
        root.SetActive(true);
        EventDispatcher.Instance.RegisterListener(EventID.OnCheckLevelPass, _ => _passes++);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Half is enough, and it is asked of each card by itself: 49 and 100 average 74.5 percent and
    /// still fail because of the first card.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(100, 50, true)]
    [InlineData(49, 100, false)]
    [InlineData(90, 40, false)]
    [InlineData(0, 0, false)]
    public void EveryRequiredCardMustBeAtLeastHalfErased(int firstPixels, int secondPixels, bool passes)
    {
        Erase(_first, firstPixels);
        Erase(_second, secondPixels);
        // The decoy is rubbed in both outcomes, to show that it has no say in the result and is
        // restored either way.
        Erase(_decoy, 30);

        Release();

        Assert.Equal(passes ? 1 : 0, _passes);
        if (passes)
        {
            // A pass finishes the job: a card erased by 50 pixels ends fully erased.
            Assert.Equal(1f, _first.ErasedFraction);
            Assert.Equal(1f, _second.ErasedFraction);
            Assert.False(_level.hideGroup!.ActiveSelf);
        }
        else
        {
            // A failed release puts the covers back, so progress does not add up over several
            // strokes.
            Assert.Equal(0f, _first.ErasedFraction);
            Assert.Equal(0f, _second.ErasedFraction);
            Assert.True(_level.hideGroup!.ActiveSelf);
        }

        Assert.Equal(0f, _decoy.ErasedFraction);
    }

    /// <summary>
    /// The first pass leaves both cards fully erased, so the next release meets the same condition,
    /// and the level does not hold the event back.
    /// </summary>
    [Fact]
    public void AfterAPassEveryLaterReleasePassesAgain()
    {
        Erase(_first, 60);
        Erase(_second, 60);
        Release();
        Release();
        Assert.Equal(2, _passes);
    }

    /// <summary>
    /// With an empty list there is no card to fail the test, so the condition holds with nothing
    /// erased.
    /// </summary>
    [Fact]
    public void ALevelWithoutRequiredCardsPassesOnEveryRelease()
    {
        _level.listNeedDeleteCard.Clear();
        Release();
        Release();
        Assert.Equal(2, _passes);
    }

    [Fact]
    public void APopupLocksEveryCardUntilItCloses()
    {
        _level.SetPopup(true);
        Assert.All(new[] { _first, _second, _decoy }, c => Assert.False(c.InputEnabled));
        _level.SetPopup(false);
        Assert.All(new[] { _first, _second, _decoy }, c => Assert.True(c.InputEnabled));
    }

    private static EraseCard Card(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform);
        go.AddComponent<SpriteRenderer>();
        var card = go.AddComponent<EraseCard>();
        // One opaque row of 100 pixels makes each pixel worth exactly 0.01 of the card.
        card.cover = Texture.Solid(100, 1, new Rgba32(120, 120, 120, 255));
        return card;
    }

    /// <summary>Erases exactly the first <paramref name="pixels"/> of a card's 100.</summary>
    private static void Erase(EraseCard card, int pixels)
    {
        if (pixels > 0)
        {
            card.EraseCoverPixels(0, 0.5f, pixels);
        }

        // Checks the setup itself, so a wrong fraction is reported here and not as a wrong
        // judgement later.
        Assert.Equal(pixels / 100f, card.ErasedFraction, 3);
    }

    /// <summary>
    /// A press and release on the spot triggers the judgement; the two frames let the host work
    /// through both.
    /// </summary>
    private void Release()
    {
        _host.Pointer.Press(new System.Numerics.Vector2(5, 5)).Release();
        _host.RunFrames(2);
    }
}

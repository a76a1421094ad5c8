/*
 * Checks how LevelDefinitionReader turns level JSON into a definition and then into a skeleton
 * with animation clips. The good cases share one small document and check the change from art
 * units, with y down and clockwise angles, to world units with y up. The bad cases give one faulty
 * document each and look for the part of the message that leads a level author to the fault.
 */
using Rubout.Engine.Animation;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.Tests.Gameplay;

public sealed class LevelDefinitionReaderTests
{
    /// <summary>
    /// The tail lists its parent after the body has been declared, as the reader demands. The
    /// second card leaves out its role and brush on purpose, to show the defaults.
    /// </summary>
    private const string Json = """
        {
          "kind": "erase",
          "parts": [
            { "name": "body", "parent": null, "pivot": [540, 720] },
            { "name": "tail", "parent": "body", "pivot": [740, 820] }
          ],
          "cards": [ { "name": "card_blanket", "required": true, "brush": 50 }, { "name": "card_pillow" } ],
          "animations": {
            "1": { "duration": 2, "bones": { "tail": [ { "t": 0, "rot": 10 }, { "t": 1, "rot": -10, "ease": "inOutSine", "y": 20 }, { "t": 2, "visible": false } ] } }
          }
        }
        """;

    [Fact]
    public void PartsBecomeBonesAtTheirPivotsRelativeToTheirParents()
    {
        var skeleton = LevelDefinitionReader.ToSkeleton(LevelDefinitionReader.Parse("Level_1", Json));

        Assert.Equal(new[] { "body", "tail" }, skeleton.Bones.Select(b => b.Name));
        // The root's pivot at (540, 720) becomes the world origin, and the child is then placed
        // relative to it.
        Assert.Equal(System.Numerics.Vector2.Zero, skeleton.Bones[0].Position);
        // 200 units right and 100 down of the body's pivot, in world units with y up.
        Assert.Equal(new System.Numerics.Vector2(2, -1), skeleton.Bones[1].Position);
        // Parent is an index into Bones, so 0 is the body.
        Assert.Equal(0, skeleton.Bones[1].Parent);
    }

    [Fact]
    public void KeysBecomeCurvesInWorldUnitsWithScreenClockwiseTurnedIntoWorldAngles()
    {
        var clip = LevelDefinitionReader.ToSkeleton(LevelDefinitionReader.Parse("Level_1", Json)).GetClip("1");

        var rotation = clip.Curves.Single(c => c.Property == BoneProperty.Rotation);
        // The sign flips: 10 degrees clockwise on the screen is -10 in the world.
        Assert.Equal(-10f, rotation.Evaluate(0));
        Assert.Equal(10f, rotation.Evaluate(1));
        // Halfway between -10 and 10 is 0, because inOutSine is symmetric about its middle.
        Assert.Equal(0f, rotation.Evaluate(0.5f), 3);
        var y = clip.Curves.Single(c => c.Property == BoneProperty.Y);
        // 20 art units down, at 100 units to one world unit, is -0.2.
        Assert.Equal(-0.2f, y.Evaluate(1), 4);
        var visible = clip.Curves.Single(c => c.Property == BoneProperty.Visible);
        // Visibility is a numeric curve too, with 0 for hidden.
        Assert.Equal(0f, visible.Evaluate(2));
        Assert.Equal(2f, clip.Duration);
    }

    /// <summary>
    /// A note lands at its t plus its move and must fall on a half-beat. In the first battle row
    /// that is 0.5 + 1.0 = 1.5 s, while a half-beat at 108 bpm lasts 60 / 108 / 2 = 0.278 s, so 1.5
    /// s is 5.4 of them. In the second, 1.26 + 1.0 = 2.26 s misses the 0.25 s grid of 120 bpm by 10
    /// ms.
    /// </summary>
    [Theory]
    [InlineData("""{ "parts": [ { "name": "a", "parent": "b" }, { "name": "b" } ] }""", "parts[0].parent: 'b' does not come before it")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "animations": { "1": { "duration": 1, "bones": { "ghost": [ { "t": 0, "x": 1 } ] } } } }""", "bones.ghost: not a part")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "animations": { "1": { "duration": 1, "bones": { "a": [ { "t": 0, "x": 1, "ease": "wobbly" } ] } } } }""", "'wobbly' is not an ease")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": false } ] }""", "an erase level needs at least one required card")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "hints": [ [ 1 ] ] }""", "hints[0]: needs two finite numbers")]
    [InlineData("""{ "parts": null }""", "parts: missing")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "kind": 5 }""", "$.kind")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "battle": { "duration": 9, "signals": [], "bpm": 108, "notes": [ { "type": "UP", "t": 0.5, "move": 1.0 } ] } }""", "battle.notes[0]: lands at 1.500 s, between the half-beats of 108")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "battle": { "duration": 9, "signals": [], "bpm": 120, "notes": [ { "type": "UP", "t": 0.5 }, { "type": "UP", "t": 1.26, "move": 1.0 } ] } }""", "battle.notes[1]: lands at 2.260 s")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "cards": [ { "name": "c", "required": true } ], "battle": { "duration": 9, "signals": [], "bpm": -5, "notes": [ { "type": "UP", "t": 0.5 } ] } }""", "battle.bpm: -5 is not a tempo")]
    public void BadLevelsFailWithAMessageThatNamesTheProblem(string json, string expected)
    {
        // Both steps run inside the assertion, so either may refuse the level. Throws demands this
        // exact type, so a JSON error, as for the numeric kind, has to surface as
        // InvalidDataException too.
        var e = Assert.Throws<InvalidDataException>(() => LevelDefinitionReader.ToSkeleton(LevelDefinitionReader.Parse("Level_9", json)));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void CardsKeepTheirRoleAndBrush()
    {
        var level = LevelDefinitionReader.Parse("Level_1", Json);
        // The pillow names neither value, so it comes out as not required and with a brush of 70.
        Assert.Equal(new[] { (true, 50f), (false, 70f) }, level.Cards.Select(c => (c.Required, c.Brush)));
        Assert.Equal("Level_1", level.Name);
        Assert.False(level.IsLine);
    }
}

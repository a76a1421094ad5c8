using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The riddle of the level in play, in the band above the picture: a soft card with the text,
/// filled through the localisation table.
/// </summary>
public static class RiddleSetup
{
    /// <summary>The riddle's text box at the reference size: two lines of the riddle's font fit in it.</summary>
    public static readonly Vector2 TextSize = new(940, 150);

    public const float FontSize = 46f;

    private static readonly Color Card = new(1f, 1f, 1f, 0.88f);
    private static readonly Color Ink = Color.FromHex("#2E2A27");

    public static void Build(World world)
    {
        var canvas = UIBuilder.Canvas("Riddle Canvas", match: 0f, sortingOrder: 10);
        var card = UIBuilder.Node("Riddle", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0, -36), TextSize + new Vector2(60, 24));
        if (world.Resources.Load<Texture>("UI/rounded") is { } rounded)
        {
            UIBuilder.Image(card, new Sprite(rounded, border: new Vector4(40), name: "rounded"), Card, ImageType.Sliced).RaycastTarget = false;
        }

        var textNode = UIBuilder.Node("txtQuestion", card, new Vector2(0.5f, 0.5f), Vector2.Zero, TextSize);
        var label = UIBuilder.Label(textNode, string.Empty, FontSize, Ink);
        label.Wrap = true;
        label.BalanceLines = true;
        var text = textNode.GameObject.AddComponent<LocalizationText>();
        var riddle = textNode.GameObject.AddComponent<RiddleLabel>();
        riddle.text = text;
    }
}

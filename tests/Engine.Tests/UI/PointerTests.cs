/*
 * Checks which element the pointer finds and how buttons and switches react to it. Elements are
 * boxes placed in screen pixels; hit tests query UISystem directly, while clicks and presses go
 * through the simulated pointer and take effect over stepped frames. A click counts only if press
 * and release both land on a control that it and its groups allow to interact. Listeners collect
 * what happened, so unwanted notifications show up as well as missing ones.
 */
using System.Numerics;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class PointerTests
{
    [Fact]
    public void HitTestingFindsTheTopMostElementAndOpacityGroupsBlockOrPassThePointer()
    {
        using var scene = new UITestScene();
        var back = scene.Box("Back", new Vector2(500, 500), new Vector2(400, 400));
        var front = scene.Box("Front", new Vector2(500, 500), new Vector2(200, 200));
        // A box with a parent is placed from the parent's lower left corner: Back covers 300 to
        // 700, so the child's centre is at 300 + 50 = 350.
        var child = scene.Box("Child", new Vector2(50, 50), new Vector2(40, 40), back.Transform);
        scene.Host.Step();

        Assert.Same(front, UISystem.HitTest(new Vector2(500, 500)));
        Assert.Same(back, UISystem.HitTest(new Vector2(650, 350)));
        Assert.Same(child, UISystem.HitTest(new Vector2(350, 350)));
        Assert.Null(UISystem.HitTest(new Vector2(900, 900)));

        // A later sibling lies over the children of an earlier one.
        child.RectTransform.AnchoredPosition = new Vector2(200, 200);
        Assert.Same(front, UISystem.HitTest(new Vector2(500, 500)));

        var group = front.GameObject.AddComponent<CanvasGroup>();
        // A group that does not block lets the pointer fall through to the child beneath.
        group.BlocksRaycasts = false;
        Assert.Same(child, UISystem.HitTest(new Vector2(500, 500)));

        group.BlocksRaycasts = true;
        // Not being interactable is different from not blocking: Front still catches the pointer
        // and shields what lies below it.
        group.Interactable = false;
        Assert.Same(front, UISystem.HitTest(new Vector2(500, 500)));

        front.RaycastTarget = false;
        Assert.Same(child, UISystem.HitTest(new Vector2(500, 500)));
    }

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItAndOnlyWhileInteractable()
    {
        using var scene = new UITestScene();
        var image = scene.Box("Button", new Vector2(300, 300), new Vector2(200, 100));
        var button = image.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        scene.Host.Step();

        scene.Click(new Vector2(300, 300));
        Assert.Equal(1, clicks);

        // The button covers 200 to 400 by 250 to 350. Pressing on it and releasing at 700, or the
        // reverse, must leave the count at 1.
        scene.Click(new Vector2(300, 300), new Vector2(700, 700));
        Assert.Equal(1, clicks);

        scene.Click(new Vector2(700, 700), new Vector2(300, 300));
        Assert.Equal(1, clicks);

        button.Interactable = false;
        scene.Click(new Vector2(300, 300));
        Assert.Equal(1, clicks);

        button.Interactable = true;
        // The button itself is interactable again here, so the group alone is what suppresses the
        // click.
        var group = image.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        scene.Click(new Vector2(300, 300));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressedButtonLooksPressedUntilReleased()
    {
        using var scene = new UITestScene();
        var image = scene.Box("Button", new Vector2(300, 300), new Vector2(200, 100));
        var button = image.GameObject.AddComponent<Button>();
        scene.Host.Step();

        scene.Host.Pointer.Press(new Vector2(300, 300));
        // The frame lets the button process the press before its state, tint and scale are read.
        scene.Host.Step();
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.StateTint);
        Assert.True(button.Transform.LocalScale.X < 1f);

        scene.Host.Pointer.Release();
        scene.Host.Step();
        Assert.False(button.IsPressed);
        Assert.Equal(button.NormalColor, image.StateTint);
        // Compared to four decimals, as the scale is a float that was changed and restored.
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void ASwitchFlipsOnClickAndTellsItsListenersInOrder()
    {
        using var scene = new UITestScene();
        var image = scene.Box("Switch", new Vector2(300, 300), new Vector2(120, 60));
        var toggle = image.GameObject.AddComponent<Toggle>();
        var seen = new List<string>();
        toggle.OnValueChanged.AddListener(v => seen.Add("first " + v));
        toggle.OnValueChanged.AddListener(v => seen.Add("second " + v));
        scene.Host.Step();

        scene.Click(new Vector2(300, 300));
        // The switch starts on, so the first click turns it off and produces the first two
        // entries.
        Assert.False(toggle.IsOn);

        // Assigning the current value notifies nobody, and the next call turns the switch on
        // silently. Only the last assignment is a change with notification, which gives four
        // entries rather than eight.
        toggle.IsOn = false;
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = false;

        Assert.Equal(new[] { "first False", "second False", "first False", "second False" }, seen);
    }

    [Fact]
    public void ASwitchShowsItsOnAndOffGraphicsByState()
    {
        using var scene = new UITestScene();
        var toggle = scene.Box("Switch", new Vector2(300, 300), new Vector2(120, 60)).GameObject.AddComponent<Toggle>();
        var on = scene.Box("On", Vector2.Zero, new Vector2(10, 10), toggle.Transform);
        var off = scene.Box("Off", Vector2.Zero, new Vector2(10, 10), toggle.Transform);
        toggle.Graphic = on;
        toggle.OffGraphic = off;

        // Both graphics switch as soon as the value is assigned, with no frame in between, and
        // exactly one of them is enabled in either state.
        toggle.IsOn = false;
        Assert.False(on.Enabled);
        Assert.True(off.Enabled);

        toggle.IsOn = true;
        Assert.True(on.Enabled);
        Assert.False(off.Enabled);
    }
}

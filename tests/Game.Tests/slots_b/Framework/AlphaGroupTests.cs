/*
 * Checks fading and switching groups of UI objects, and switching an object on or off after a
 * delay. An AlphaGroup walks down from its root when it is made and records each object's alpha
 * and active state. Later calls scale from those records or go back to them, so the tests set the
 * objects up before making the group.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class AlphaGroupTests
{
    [Fact]
    public void EachItemFadesFromItsOwnAlphaAndATextsAlphaWinsOverItsImages()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var root = UIBuild.Panel(canvas, "Half", new Colour(255, 255, 255, 128), out var halfImage);
        var both = UIBuild.Panel(root, "Both", Colour.White, out var bothImage);
        // 153 / 255 is 0.6, and half of that is 76.5, cut to 76. The panel's half-clear image has
        // 128 / 255 = 0.502 and comes to 64. The bare object has neither image nor text and is
        // recorded as 0.
        var bothText = both.AddComponent(new UIText { Colour = new Colour(255, 255, 255, 153) });
        var bare = new SceneObject("Bare", root);

        var group = new AlphaGroup(root);
        group.SetAlphaMultiplier(0.5f);

        Assert.Equal([root, both, bare], group.items.Select(i => i.gameObject));
        Assert.Equal([0.502f, 0.6f, 0f], group.items.Select(i => MathF.Round(i.originalAlpha, 3)));
        Assert.Equal(64, halfImage.Colour.A);
        Assert.Equal(76, bothImage.Colour.A); // the text's 0.6 for both
        Assert.Equal(76, bothText.Colour.A);
        // The multiplier works on the recorded alpha, not the present one, so 1 brings back 128
        // after the halving.
        group.SetAlphaMultiplier(1f);
        Assert.Equal(128, halfImage.Colour.A);
    }

    [Fact]
    public void RestoreSwitchesADescendantThatWasOffBackOffAfterTheRootsWereSwitchedOnAndAppendKeepsBothGroups()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var first = UIBuild.Panel(canvas, "First", Colour.White, out var firstImage);
        var hidden = UIBuild.Panel(first, "Hidden", Colour.White);
        // Must come before the group is made: the off state recorded then is what Restore returns
        // to.
        hidden.SetActive(false);
        var second = UIBuild.Panel(canvas, "Second", Colour.White, out var secondImage);
        var group = new AlphaGroup(first);
        group.Append(new AlphaGroup(second));

        group.SetActive(false);
        Assert.False(first.ActiveSelf || second.ActiveSelf);
        group.SetActive(true);
        // Switched on and faded out by hand, so that Restore has both a state and an alpha to
        // undo.
        hidden.SetActive(true);
        group.SetAlpha(0f);
        group.Restore();

        Assert.Equal([first, second], group.rootItems.Select(i => i.gameObject));
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(255, firstImage.Colour.A);
        Assert.Equal(255, secondImage.Colour.A);
    }

    [Fact]
    public void ADelayedActivatorSwitchesItsObjectOnWhileItIsOffAndOffAgain()
    {
        using var host = HeadlessHost.Create();
        var target = new SceneObject("target", host.Scene);
        var activator = target.AddComponent(new DelayedActivator());
        target.SetActive(false);

        // The delay runs although the activator sits on the object that is switched off: still off
        // after 0.2 s, on by 0.4 s.
        activator.ActivateDelayed(0.3f);
        host.RunFor(0.2f);
        Assert.False(target.ActiveSelf);
        host.RunFor(0.2f);
        Assert.True(target.ActiveSelf);
        activator.DeactivateDelayed(0.1f);
        host.RunFor(0.2f);
        Assert.False(target.ActiveSelf);
        // Toggle acts at once, with no frame in between.
        activator.Toggle();

        Assert.True(target.ActiveSelf);
    }
}

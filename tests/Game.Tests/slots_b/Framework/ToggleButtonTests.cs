/*
 * Clicks a toggle button twice on a headless canvas and checks its sprite, its caption and what
 * its listener heard after the clicks.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class ToggleButtonTests
{
    [Fact]
    public void EachPressFlipsItAndTellsItsListenersWhileSetOnStaysQuiet()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Hud");
        var panel = UIBuild.Panel(canvas, "Auto", Colour.White, out var image);
        panel.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 100f));
        var on = new UISprite("on");
        var off = new UISprite("off");
        var toggle = panel.AddComponent(new ToggleButton { onSprite = on, offSprite = off, onText = "auto", offText = "manual" });
        toggle.label = UIBuild.Label(panel, "Caption", "", 20f, Colour.Black);
        var heard = new List<bool>();
        // Subscribed before SetOn is called, so a notification from SetOn would show up as an
        // extra entry in heard.
        toggle.onChanged.Add(heard.Add);
        host.Step();
        // The panel is anchored to the middle with no offset, so the window's centre lies on it.
        var centre = new Vector2(host.Window.Size.X / 2f, host.Window.Size.Y / 2f);

        // Fixes the starting state at off, which makes the first click turn it on.
        toggle.SetOn(false);
        host.Input.Click(centre);
        host.Step(2);
        Assert.Equal((on, "auto"), (image.Sprite, toggle.label.Text));
        host.Input.Click(centre);
        host.Step(2);

        Assert.Equal([true, false], heard);
        Assert.Equal((off, "manual"), (image.Sprite, toggle.label.Text));
    }
}

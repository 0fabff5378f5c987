/*
 * Checks that a colour pulse fades the alpha of a sprite and a text together and puts both back
 * afterwards. The pulse is started on objects with known colours, the host runs parts of its 0.4
 * second period, and the alpha is compared with a small tolerance for whole frames.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class ColorFadeGroupTests
{
    [Fact]
    public void APulseFadesToNothingAtHalfItsPeriodComesBackAndStoppingRestoresTheExactColours()
    {
        using var host = HeadlessHost.Create();
        var owner = new SceneObject("Pulse", host.Scene);
        var sprite = owner.AddComponent(new SpriteRenderer { Colour = new Colour(10, 20, 30, 204) });
        var text = new SceneObject("Text", owner).AddComponent(new UIText { Colour = new Colour(200, 100, 50, 255) });
        // The null among the texts must be tolerated, and the empty image list must report no
        // images.
        var pulse = new ColorFadeGroup(owner, [text, null], [sprite], [], 0.4f);
        Assert.True(pulse.HasTexts && pulse.HasSprites && !pulse.HasImages);

        pulse.StartPulse();
        host.RunFor(0.1f);
        // Half of 204 is 102, give or take 10.
        Assert.InRange(sprite.Colour.A, 92, 112); // a quarter period: half the alpha
        // Setting the alpha to 255 on the copy leaves only red, green and blue to compare, which
        // the pulse must not change.
        Assert.Equal(new Colour(10, 20, 30), sprite.Colour with { A = 255 });
        host.RunFor(0.1f);
        Assert.InRange(sprite.Colour.A, 0, 6);
        Assert.InRange(text.Colour.A, 0, 8);
        host.RunFor(0.2f);
        Assert.InRange(sprite.Colour.A, 196, 204);

        host.RunFor(0.2f); // at nothing again
        // Stopping where the alpha is near zero shows that the colours come back from the starting
        // values, not from the faded ones.
        pulse.StopPulse();
        Assert.Equal(new Colour(10, 20, 30, 204), sprite.Colour);
        Assert.Equal(new Colour(200, 100, 50, 255), text.Colour);
        host.RunFor(0.3f);
        Assert.Equal(new Colour(10, 20, 30, 204), sprite.Colour); // the tween is gone
    }
}

/*
 * Checks that a camera with a target texture is passed over when the main camera is chosen, and
 * that a render texture rejects pixel arrays that do not match its size.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

public sealed class RenderTextureTests
{
    [Fact]
    public void ACameraDrawingIntoATextureIsNeverTheMainCameraAndDrawsOnlyItsLayers()
    {
        using var host = HeadlessHost.Create();
        var screen = new SceneObject("Screen", host.Scene).AddComponent(new Camera { Depth = 0 });
        // Depth 5 would beat the screen camera's 0 if the target were ignored; the mask has only
        // bit 8 set.
        var preview = new SceneObject("Preview", host.Scene).AddComponent(new Camera { Depth = 5, TargetTexture = new RenderTexture(64, 32), CullingMask = 1 << 8 });
        host.Step();

        Assert.Same(screen, host.Loop.Rendering.MainCamera); // the higher depth draws off screen
        Assert.True(preview.Draws(8));
        Assert.False(preview.Draws(0));
        Assert.True(screen.Draws(8)); // every layer by default
        // Leaves the preview as the only enabled camera, and still it must not be promoted.
        screen.Enabled = false;
        host.Step();
        Assert.Null(host.Loop.Rendering.MainCamera);
    }

    [Fact]
    public void APictureOfTheWrongSizeIsRefusedAndTheLastOneKept()
    {
        var texture = new RenderTexture(2, 2);
        texture.WritePixels([Colour.White, Colour.Black, Colour.White, Colour.Black]);

        // A 2 × 2 texture needs four pixels, so three must throw.
        Assert.Throws<ArgumentException>(() => texture.WritePixels(new Colour[3]));

        Assert.Equal(1, texture.Version);
        var sprite = texture.ToSprite("Snapshot");
        Assert.Equal((2, 2), (sprite.Width, sprite.Height));
        Assert.Equal(Colour.Black, sprite.Pixels[1]);
    }
}

/*
 * Checks a layout that sets scale, position and sprite from the width of the window divided by its
 * height. The window size is set before the first frame, and each Step gives the layout a chance
 * to apply its table. Scale and position follow a straight line through two rows, also beyond the
 * table's ends, while the sprite is taken whole from one row.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class ScreenRatioLayoutTests
{
    private static readonly Sprite tall = Sprite.Generate("tall", 2, 4, (_, _) => Colour.White);
    private static readonly Sprite square = Sprite.Generate("square", 4, 4, (_, _) => Colour.White);

    /// <summary>
    /// At 1080 by 1920 the ratio is 0.5625, a quarter of the way from 0.5 to 0.75, so the scale is
    /// 1 + 0.25 * 0.5 = 1.125 and x is 5. At 1080 by 2400 it is 0.45, a fifth of the way below the
    /// first row, which gives 0.9 and -4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.125f, 5f, "tall")]  // between the rows
    [InlineData(1080, 2400, 0.9f, -4f, "tall")]   // narrower than the table: extrapolated
    [InlineData(1440, 1920, 1.5f, 20f, "square")] // exactly the last row
    [InlineData(1200, 1920, 1.25f, 10f, "square")] // halfway: the sprite of the wider row
    [InlineData(1920, 1080, 3.5556f, 102.2222f, "square")] // wider than the table: extrapolated from the last two
    public void TheObjectIsPlacedBetweenTheRowsAroundTheScreensRatio(int width, int height, float scale, float x, string sprite)
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(width, height);
        var frame = new SceneObject("frame", host.Scene);
        var renderer = frame.AddComponent<SpriteRenderer>();
        // The wider row is listed first on purpose of the check: the result must not depend on the
        // rows being in rising order.
        frame.AddComponent(new ScreenRatioLayout
        {
            applySprite = true,
            entries =
            [
                new() { ratio = 0.75f, scale = 1.5f, position = new Vector3(20, 0, 0), sprite = square },
                new() { ratio = 0.5f, scale = 1f, position = Vector3.Zero, sprite = tall },
            ],
        });

        host.Step();

        Assert.Equal(scale, frame.Transform.LocalScale.X, 3);
        Assert.Equal(x, frame.Transform.LocalPosition.X, 3);
        Assert.Equal(sprite, renderer.Sprite?.Name);
    }

    [Fact]
    public void ASingleRowIsAppliedAsItIsAndAnEditedTableIsAppliedAgain()
    {
        using var host = HeadlessHost.Create();
        // The ratio of about 1.78 is far from the row's 0.5, but with a single row there is no
        // line to follow, so its values are used unchanged.
        host.Window.Size = new Vector2(1920, 1080);
        var frame = new SceneObject("frame", host.Scene);
        var layout = frame.AddComponent(new ScreenRatioLayout { entries = [new() { ratio = 0.5f, scale = 2f, position = new Vector3(1, 2, 3) }] });
        host.Step();
        Assert.Equal((new Vector3(2f), new Vector3(1, 2, 3)), (frame.Transform.LocalScale, frame.Transform.LocalPosition));

        // The row is changed in place and the list stays the same object, so the layout has to
        // notice changed values.
        layout.entries[0].scale = 3f;
        host.Step();
        Assert.Equal(new Vector3(3f), frame.Transform.LocalScale);

        frame.Transform.LocalScale = Vector3.One; // nothing changed since: left alone
        host.Step();
        Assert.Equal(Vector3.One, frame.Transform.LocalScale);
    }
}

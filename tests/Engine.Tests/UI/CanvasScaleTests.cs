using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A canvas laid out for 1920 × 1080 on screens of other shapes.</summary>
public sealed class CanvasScaleTests
{
    [Theory]
    [InlineData(1920, 1080, false, 0, 1920)]
    [InlineData(1440, 1080, false, 0, 1440)] // 4:3: the whole width fits, at three quarters
    [InlineData(1920, 1200, false, 0, 1920)] // 16:10: the width fits, the height grows
    [InlineData(2560, 1080, false, 320, 2240)] // 21:9: scaled by the height, centred
    [InlineData(1440, 1080, true, -240, 1680)] // by the height alone, cut at the sides
    public void AReferenceWideRowFitsTheScreenUnlessTheCanvasMatchesTheHeightAlone(int width, int height, bool matchHeight, float left, float right)
    {
        using var bed = new UIBed();
        bed.Canvas.GetComponent<Canvas>()!.MatchHeight = matchHeight;
        var row = new SceneObject("Row", bed.Canvas.Transform).AddComponent(new UIRect());
        row.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920, 100));

        var onScreen = row.ScreenRectFor(new Vector2(width, height));

        Assert.Equal(left, onScreen.Position.X, 1);
        Assert.Equal(right, onScreen.Position.X + onScreen.Size.X, 1);
        Assert.Equal(height / 2f, onScreen.Centre.Y, 1);
    }
}

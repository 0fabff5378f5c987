/*
 * Checks that a board is scaled and placed from the screen's aspect, which is width divided by
 * height. Each test gives a headless host a window size, adds the component and steps the host,
 * because the results are read only after a frame has run. ScreenScaler works either from a weight
 * or from two aspect points, AspectRatioLayout from a list of entries, and AspectPositionShifter
 * moves its object between two aspects.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class ScreenScalerTests
{
    /// <summary>
    /// The base aspect is 0.75: 1500 by 1000 gives 1.5, twice the base, so full weight yields 2.
    /// With two points, 1125 by 1000 gives 1.125, half way from 0.75 to 1.5, so the scale is 1 +
    /// 0.6 / 2 = 1.3.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1500, 1000, 2f)]   // weighted: twice the base aspect, full weight
    [InlineData(false, 0f, 1500, 1000, 1f)]   // weight 0 keeps 1
    [InlineData(true, 1f, 750, 1000, 1f)]     // two points: at the base aspect, scale 1
    [InlineData(true, 1f, 1500, 1000, 1.6f)]  // at the second aspect, the second scale
    [InlineData(true, 1f, 1125, 1000, 1.3f)]  // half way between the aspects, half way between the scales
    public void TheScaleFollowsTheScreensAspect(bool twoPoint, float weight, int width, int height, float expected)
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(width, height);
        var board = new SceneObject("board", host.Scene);
        var scaler = board.AddComponent(new ScreenScaler { weight = weight, twoPoint = twoPoint, secondAspect = 1.5f, secondScale = 1.6f });

        host.Step();

        Assert.Equal(expected, scaler.Scale, 4);
        Assert.Equal(new Vector3(expected), board.Transform.LocalScale);
    }

    [Fact]
    public void AResizedScreenIsFollowed()
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(1500, 1000);
        var scaler = new SceneObject("board", host.Scene).AddComponent(new ScreenScaler { twoPoint = true, secondAspect = 1.5f, secondScale = 1.6f });
        host.Step();

        // The same scaler goes from 1.6 back to 1 without being added again, so it must read the
        // window size after its first frame too.
        host.Window.Size = new Vector2(750, 1000);
        host.Step();

        Assert.Equal(1f, scaler.Scale, 4);
    }

    [Theory]
    [InlineData(750, 1000, 1.5f)]  // between the entries
    [InlineData(1500, 1000, 3f)]   // past the last: the line goes on
    [InlineData(400, 1000, 0.8f)]  // before the first
    public void ALayoutFollowsTheLineThroughItsEntries(int width, int height, float scale)
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(width, height);
        var board = new SceneObject("board", host.Scene);
        // The entries are given with the larger aspect first, so the result must not depend on
        // their order. Their line is scale = 2 × aspect: 0.75 gives 1.5, and 0.4 gives 0.8 rather
        // than stopping at the first scale.
        board.AddComponent(new AspectRatioLayout
        {
            entries = [new AspectRatioEntry(1f, 2f, new Vector3(0f, 10f, 0f), null), new AspectRatioEntry(0.5f, 1f, Vector3.Zero, null)],
        });

        host.Step();

        Assert.Equal(scale, board.Transform.LocalScale.X, 4);
        // The position follows the same line and is not clamped either: scale 3 puts Y at 20 and
        // scale 0.8 puts it at -2.
        Assert.Equal((scale - 1f) * 10f, board.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void AnEditedEntryIsAppliedAndAShifterFollowsTheAspect()
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(750, 1000);
        var board = new SceneObject("board", host.Scene);
        var layout = board.AddComponent(new AspectRatioLayout { entries = [new AspectRatioEntry(0.5f, null), new AspectRatioEntry(1f, 2f, Vector3.Zero, null)] });
        var shifted = new SceneObject("shifted", host.Scene);
        shifted.AddComponent(new AspectPositionShifter { aspectA = 0.5f, aspectB = 1f, offset = new Vector2(40f, -20f) });
        host.Step();

        // Aspect 0.75 lies half way between the entries, so the new scale gives (1 + 4) / 2 = 2.5.
        // The old value would have given 1.5.
        layout.entries[1].scale = 4f;
        host.Step();

        Assert.Equal(2.5f, board.Transform.LocalScale.X, 4);
        Assert.Equal(new Vector3(20f, -10f, 0f), shifted.Transform.LocalPosition);
        Assert.Equal("ratio: 0.5 ;sprite: none sprite ;scale: 1 ;position<0, 0, 0>", layout.entries[0].ToString());
    }
}

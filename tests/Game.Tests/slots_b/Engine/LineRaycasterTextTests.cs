/*
 * Tests the text form of a line's hit points, which holds one row index per reel, each followed by
 * a semicolon. Restoring is all or nothing: unless the text gives a fitting index for each reel,
 * the line keeps the hit points it had and a message is logged.
 */
using Engine.Scenes;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class LineRaycasterTextTests
{
    [Theory]
    [InlineData("1;2;0;", "1;2;0;", null)]
    [InlineData("1;;2;0;", "1;2;0;", null)] // empty pieces are dropped
    [InlineData("1.0;2;0;", "1;2;0;", null)] // a whole number with a decimal point
    [InlineData("1;-1;0;", "0;0;0;", "setRaycastersString: 1;-1;0; - not falid")] // a sign fails, so two indexes for three reels
    [InlineData("1;9;0;", "0;0;0;", "not falid index : 9")] // three rows per reel
    [InlineData("", "0;0;0;", "setRaycastersString:  - not falid")]
    public void TheStoredTextRestoresTheHitPointsOnlyWhenItFitsEveryReel(string text, string after, string? logged)
    {
        using var stage = new ReelStage(reels: 3);
        var line = new SceneObject("Line 1", stage.Machine.SceneObject).AddComponent(new LineBehaviour { lineNumber = 1 });
        // The line starts on row 0 of each reel, so a refused text reads back as 0;0;0; and cannot
        // be taken for a restored one.
        line.rayCasters = [.. stage.Reels.Select(r => r.rayCasters[0])];
        line.rayCastersString = text;

        line.SetRaycastersString();

        Assert.Equal(after, line.GetRaycastersString());
        if (logged != null)
            Assert.True(stage.Host.LogLines.Contains(logged));
    }

    [Fact]
    public void AMissingHitPointIsWrittenAsMinusOne()
    {
        using var stage = new ReelStage(reels: 3);
        var line = new SceneObject("Line 1", stage.Machine.SceneObject).AddComponent(new LineBehaviour());
        // Each index is the raycaster's place in its own reel. The -1 written for a gap is not
        // accepted when read back, as the signed case above shows.
        line.rayCasters = [stage.Reels[0].rayCasters[2], null, stage.Reels[2].rayCasters[1]];

        Assert.Equal("2;-1;1;", line.GetRaycastersString());
    }
}

/*
 * Checks the fallbacks without a platform: a placeholder id of 17 digits, and 0 from the bridge
 * once enough frames have run.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class PlatformServicesTests
{
    [Fact]
    public void WithoutAPlatformTheUserIdIsThePlaceholderAndTheBridgeGivesUpAfterElevenFrames()
    {
        using var host = HeadlessHost.Create();
        Assert.False(PlatformServices.TryGetUserId(out string id));
        Assert.Equal(17, id.Length);
        Assert.True(id.All(char.IsAsciiDigit));

        var userId = PlatformBridge.GetUserIdAsync();
        host.Step(11);

        // Checked before GetResult, which would block the thread that steps the frames if the task
        // were unfinished.
        Assert.True(userId.IsCompletedSuccessfully);
        Assert.Equal(0UL, userId.GetAwaiter().GetResult());
        Assert.False(PlatformServices.GetStat("x", out int stat));
        Assert.Equal(-1, stat);
    }
}

using Engine.Scenes;
using FootbalSystem.MatchEngine;
using Game.Tests.UI.Audio;
using UI.Audio;

namespace Game.Tests.Match;

public sealed class MatchSoundTests
{
    [Theory]
    [InlineData(0.2, false)] // inside the delay: dropped
    [InlineData(0.5, false)] // exactly the delay: dropped, more than the delay is needed
    [InlineData(0.51, true)] // past the delay: plays again
    public void AChannelPlaysOnlyWhenMoreThanItsDelayHasPassed(double secondsLater, bool playsAgain)
    {
        using var bed = new AudioBed();
        double now = 10d;
        var channel = new MatchSoundChannel("Match_SFX", 0.5f, () => now);

        Assert.True(channel.TryPlay("Click"));
        bed.Host.Step();
        int started = bed.Device.Started.Count;
        now += secondsLater;

        Assert.Equal(playsAgain, channel.TryPlay("Click"));
        bed.Host.Step();
        Assert.Equal(started + (playsAgain ? 1 : 0), bed.Device.Started.Count);
        Assert.Equal(1, started);
    }

    [Fact]
    public void AClipWithoutASoundRecordPlaysNothingAndTheChannelGoesBackToThePool()
    {
        using var bed = new AudioBed();
        var channel = new MatchSoundChannel("Match_SFX", 0.5f, () => 1d);
        Assert.Equal(1, bed.InUse);

        Assert.True(channel.TryPlay("NoSuchSound")); // the delay is kept as for a played clip
        bed.Host.Step();
        Assert.Empty(bed.Device.Started);

        channel.Release();
        Assert.Equal(0, bed.InUse);
    }

    [Theory]
    [InlineData(1f, 1f, 4)] // one step every 0.25 s
    [InlineData(0.5f, 1f, 2)] // slow motion at half speed: steps twice as far apart
    [InlineData(1f, 0.2f, 0)] // less than one interval: no step yet
    public void FootstepsFollowTheIntervalAndSlowMotion(float scale, float seconds, int steps)
    {
        using var bed = new AudioBed(initialPoolSize: 6);
        var player = Player(bed);
        player.OnSlowMotionBegin(scale);
        player.StartFootsteps();

        Tick(player, seconds);

        Assert.Equal(steps, bed.InUse);
    }

    [Fact]
    public void StoppedFootstepsKeepTheirTimerAndGoOnFromItWhenStartedAgain()
    {
        using var bed = new AudioBed(initialPoolSize: 6);
        var player = Player(bed);
        player.StartFootsteps();
        Tick(player, 0.125f);
        player.StopFootsteps();
        Tick(player, 1f);
        Assert.Equal(0, bed.InUse);

        player.StartFootsteps();
        Tick(player, 0.125f); // the half step before the stop counts

        Assert.Equal(1, bed.InUse);
    }

    // Each footstep takes a pooled source for its one-shot, so the sources in use count the steps.
    private static FootballSoundPlayer Player(AudioBed bed)
    {
        bed.Audio.RegisterSounds([new AudioClipSet { id = FootballSoundPlayer.Footstep, oneShot = true, channelName = "SFX", entries = [new() { clip = "click" }] }]);
        return new SceneObject("Sounds", bed.Host.Scene).AddComponent(new FootballSoundPlayer());
    }

    // Frames of 1/64 s add up exactly in floats, so the steps fall on the interval itself.
    private static void Tick(FootballSoundPlayer player, float seconds)
    {
        const float frame = 1f / 64f;
        for (int i = 0; i < (int)(seconds / frame); i++)
            player.TickFootsteps(frame);
    }
}

public sealed class MatchOutcomeTableAssetTests
{
    [Fact]
    public void TheTableIsLoadedOnceByItsNameAndKeptUntilReplaced()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var authored = MatchOutcomeTable.CreateDefault();
        Engine.Resources.Resources.Register(MatchOutcomeTableAsset.ResourceName, new MatchOutcomeTableAsset { Table = authored });
        MatchOutcomeTableAsset.Shared = null!;

        Assert.Same(authored, MatchOutcomeTableAsset.Shared);
        Engine.Resources.Resources.Register(MatchOutcomeTableAsset.ResourceName, new MatchOutcomeTableAsset { Table = MatchOutcomeTable.CreateDefault() });
        Assert.Same(authored, MatchOutcomeTableAsset.Shared); // the slot keeps the first load

        var replaced = MatchOutcomeTable.CreateDefault();
        MatchOutcomeTableAsset.Shared = replaced;
        Assert.Same(replaced, MatchOutcomeTableAsset.Shared);
        MatchOutcomeTableAsset.Shared = null!;
    }
}

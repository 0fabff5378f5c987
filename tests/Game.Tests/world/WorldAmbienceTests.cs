using Game.Tests.UI.Audio;
using Managers;
using UI.Audio;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class WorldAmbienceTests
{
    [Theory]
    [InlineData("Tune", true)] // the ambience plays on a pooled source while the world is constructed
    [InlineData("", false)] // no ambience: no source is taken
    public void TheAmbiencePlaysWhileTheWorldIsConstructedAndItsSourceGoesBackToThePool(string sound, bool plays)
    {
        using var bed = new AudioBed();
        ServiceLocator.Register<IAudioManager>(bed.Audio);
        var world = new Engine.Scenes.SceneObject("World", bed.Host.Scene).AddComponent(new InGameWorld { worldId = "Test", ambienceSound = sound });
        bed.Host.Step(); // initialised; no world setup service registers it, so the test constructs it

        for (int round = 0; round < 2; round++)
        {
            world.Construct();
            bed.Host.Step();
            Assert.Equal(plays, world.AmbienceSource is { InUse: true, IsPlaying: true });

            var source = world.AmbienceSource;
            world.Deconstruct();
            bed.Host.Step();
            Assert.Null(world.AmbienceSource);
            Assert.False(source?.InUse ?? false);
        }
    }
}

using Engine.UI;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

public sealed class TypewriterSoundTests
{
    [Theory]
    [InlineData(true, 3)]  // interrupting: one sound per sounding character, none for the silent space
    [InlineData(false, 1)] // not interrupting: the 0.1 s click is still playing when the next characters come
    public void EachCharacterClicksThroughTheAudioServiceExceptSilentOnes(bool interrupt, int plays)
    {
        using var bed = new Game.Tests.UI.Audio.AudioBed();
        var canvas = UIBuild.Canvas(bed.Host.Scene, "Canvas");
        var text = UIBuild.Label(canvas, "Line", "", 30, Engine.Rendering.Colour.White);
        var typewriter = text.SceneObject.AddComponent(new TypewriterText
        {
            TypeOnEnable = false,
            TypingSoundId = "Click",
            SilentCharacters = " ",
            InterruptSound = interrupt,
        });
        bed.Host.Step();
        int before = bed.Device.Started.Count;

        typewriter.StartTyping("ab c", 0);
        bed.Host.RunUntil(() => !typewriter.IsTyping, 2f);

        Assert.Equal(plays, bed.Device.Started.Count - before);
        Assert.Equal(bed.Audio.GetVolumeChannel("SFX")!.MixerGroup, typewriter.AudioSource!.OutputGroup);
    }
}

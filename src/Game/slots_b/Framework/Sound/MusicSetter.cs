namespace Varlone;

/// <summary>Gives kit B's sound master the scene's music, one frame after the master is found.</summary>
public sealed class MusicSetter : Component
{
    public AudioClip? music;

    protected override void Start() => SetAsync(DestroyCancellation).Forget("setting the scene's music");

    private async Task SetAsync(CancellationToken cancel)
    {
        var master = await Varlo.SoundMaster.WaitForAsync(() => SoundMaster.Live, cancel);
        await Wait.NextFrame(cancel);
        ((SoundMaster)master).SetMusic(music);
    }
}

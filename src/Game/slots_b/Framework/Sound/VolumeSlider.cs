
namespace Varlone;

/// <summary>Volume steps of a tenth, sliders for the two volumes and a value view that follows kit B's sound volume.</summary>
public sealed class VolumeSlider : Varlo.VolumeSlider
{
    /// <summary>Shows the sound volume.</summary>
    public ValueView? valueView;

    public void OnVolumeChanged(float volume) => ShowVolume(volume);

    public override void ShowVolume(float volume) => valueView?.SetValue(volume);

    protected override Varlo.SoundMaster? Master => SoundMaster.Live;
}

namespace Varlo;

/// <summary>A small window showing the sound volume as a bar of images, changed in steps of a tenth.</summary>
public sealed class VolumeWindow : PopUpsController
{
    private const float Step = 0.1f;

    public UIImage[]? volumeImages;

    public override void RefreshWindow()
    {
        if (Sound is { } sound)
            RefreshVolumeBar(sound.Volume);
        base.RefreshWindow();
    }

    public void VolumeUp() => ChangeVolume(Step);

    public void VolumeDown() => ChangeVolume(-Step);

    /// <summary>Lights as many images as the volume fills, rounded to the nearest, halves to even.</summary>
    public void RefreshVolumeBar(float soundVolume)
    {
        if (volumeImages is not { Length: > 0 } images)
            return;
        float step = 1f / images.Length;
        int count = (int)MathF.Round(soundVolume / step, MidpointRounding.ToEven);
        Log.Info("soundVol: " + soundVolume + " ; count: " + count + " ;s/vpl: " + (soundVolume / step));
        ShowSegments(count);
    }

    public void ShowSegments(int count)
    {
        if (volumeImages is null)
            return;
        for (int i = 0; i < volumeImages.Length; i++)
            volumeImages[i]?.SceneObject.SetActive(i < count);
    }

    private void ChangeVolume(float by)
    {
        if (Sound is not { } sound)
            return;
        sound.SetVolume(sound.Volume + by);
        RefreshVolumeBar(sound.Volume);
    }
}

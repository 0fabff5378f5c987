namespace Varlone;

/// <summary>The window sounds a popup asks for as it shows and closes; kit B's sound master answers them.</summary>
public interface IWindowSounds
{
    void PlayClip(float delay, AudioClip clip);

    void PlayPopupOpen(float delay);

    void PlayPopupClose(float delay);
}

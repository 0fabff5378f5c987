namespace Varlo;

/// <summary>Which setting a <see cref="ToggleView"/> switches.</summary>
public enum SoundToggleKind
{
    Sound = 0,
    Music = 1,
}

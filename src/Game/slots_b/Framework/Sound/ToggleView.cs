namespace Varlone;

/// <summary>
/// An on/off button for kit B's sound or music: a click switches the setting, and the button's background, icon
/// and label show it.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's templates set the button's sprites by these names.")]
public sealed class ToggleView : Varlo.ToggleView
{
    public UIImage? iconImage { get => icon; set => icon = value; }

    public UISprite? onBackground { get => onSprite; set => onSprite = value; }

    public UISprite? offBackground { get => offSprite; set => offSprite = value; }

    public UISprite? onIcon { get => onIconSprite; set => onIconSprite = value; }

    public UISprite? offIcon { get => offIconSprite; set => offIconSprite = value; }

    public void Clicked() => Toggle();

    protected override Varlo.SoundMaster? Master => SoundMaster.Live;
}

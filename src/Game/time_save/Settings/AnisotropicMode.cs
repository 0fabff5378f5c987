namespace TimeSave.Settings;

/// <summary>The platform's anisotropic filtering modes.</summary>
public enum AnisotropicMode
{
    Disable = 0,
    Enable = 1,
    ForceEnable = 2,
}

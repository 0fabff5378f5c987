namespace TimeSave.Settings;

/// <summary>The aiming ring's three settings after one of them changed.</summary>
public delegate void SettingsChangedHandler(int ringColorIndex, float ringOpacity, float gradientOpacity);

namespace TimeSave.Quality;

/// <summary>
/// On a phone: picks the quality level from the stored preference "Quality" or from the device tier, and lowers the
/// render size to a design resolution. The game does not create it on the desktop, where the player's settings own
/// the quality level and the window's size. Its object is kept across scene loads.
/// </summary>
public sealed class AutoQualitySettingsManager : Component
{
    public const string QualityKey = "Quality";

    static AutoQualitySettingsManager() => ProcessStatics.OnReset(() => Instance = null);

    public static AutoQualitySettingsManager? Instance { get; private set; }

    public int scaleWidth;
    public int scaleHeight;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        var prefs = Prefs.Current;
        var device = DeviceManager.Instance;
        int level = prefs.HasKey(QualityKey) ? prefs.GetInt(QualityKey, 2)
            : device?.HighEndModels == true ? 3
            : device?.isOldAndCheapDevice == true ? 0
            : 1;
        QualityManager.ApplyPlatformLevel(level);
        prefs.SetInt(QualityKey, QualitySettings.Level);
        prefs.SaveAsync().Forget("saving the quality level");

        if (Window is not { } window)
            return;
        var screen = window.Size;
        bool high = device?.HighEndModels == true;
        int designWidth = high ? (screen.X <= 1919 ? (int)(0.85f * screen.X) : 1632) : (screen.X <= 1279 ? (int)(0.8f * screen.X) : 1024);
        int designHeight = high ? (screen.Y <= 1079 ? (int)(0.85f * screen.Y) : 918) : (screen.Y <= 719 ? (int)(0.8f * screen.Y) : 576);
        SetDesignContentScale(designWidth, designHeight);
    }

    public void SetDesignContentScale(int designWidth, int designHeight)
    {
        if (Window is not { } window)
            return;
        if (scaleWidth == 0 && scaleHeight == 0)
        {
            float screenWidth = window.Size.X, screenHeight = window.Size.Y;
            float screenRatio = screenWidth / screenHeight;
            float designRatio = (float)designWidth / designHeight;
            if (designRatio < screenRatio)
                designWidth = (int)MathF.Floor(screenRatio * designHeight);
            else if (designRatio > screenRatio)
                designHeight = (int)MathF.Floor(designWidth / screenRatio);
            if (designWidth < screenWidth)
            {
                scaleWidth = designWidth;
                scaleHeight = designHeight;
            }
        }
        else if (scaleWidth == 0)
        {
            return;
        }

        if (scaleWidth >= 1 && scaleHeight >= 1)
        {
            // An odd width becomes one less, an even one one more.
            scaleWidth += scaleWidth % 2 == 1 ? -1 : 1;
            window.SetWindowMode(WindowMode.ExclusiveFullScreen, scaleWidth, scaleHeight);
        }
    }

    private static IWindow? Window => EngineLoop.Current?.Backend.Window;
}

namespace Varlo;

/// <summary>
/// The kit's social login, inert: the game has no social-login service, so every request answers as a missing
/// platform would. <see cref="Login"/> reports failure at once, the user requests run their callbacks at once, and
/// nothing is ever logged in. Nothing in the kit depends on its results.
/// </summary>
public sealed class SocialLoginStub : Component
{
    public const string LastLoginedKey = "_fblastlogined_";
    public const string NoServiceMessage = "no social login";
    private const string Hint = "No social-login service is built into this game; requests answer as a missing platform would.";

    public bool debugLog = true;

    static SocialLoginStub() => ProcessStatics.OnReset(() =>
    {
        Instance = null;
        LoginEvent = null;
        LogoutEvent = null;
    });

    public static SocialLoginStub? Instance { get; private set; }

    /// <summary>Success and a message; always failure here.</summary>
    public static event Action<bool, string>? LoginEvent;

    /// <summary>Never raised: there is no avatar to load, so listeners are not kept.</summary>
    public static event Action<bool, Engine.Rendering.Sprite?>? AvatarEvent
    {
        add { }
        remove { }
    }

    /// <summary>Never raised: there is no user to ask about, so listeners are not kept.</summary>
    public static event Action<bool, string, string>? UserInfoEvent
    {
        add { }
        remove { }
    }

    public static event Action? LogoutEvent;

    /// <summary>Whether the last session ended logged in, kept in the preferences as 1 or 0 (0 written when missing).</summary>
    public static bool LastLogined
    {
        get
        {
            if (!Prefs.Current.HasKey(LastLoginedKey))
                Store(false);
            return Prefs.Current.GetInt(LastLoginedKey) > 0;
        }
        set => Store(value);
    }

    /// <summary>Always false: there is no service to log in to.</summary>
    public static bool IsLogined => false;

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
        if (debugLog)
            Log.Info("Social login initialize");
    }

    protected override void Start() => ShowHint();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Reports failure at once through <see cref="LoginEvent"/>.</summary>
    public void Login()
    {
        if (debugLog)
            Log.Info("Try social login");
        ShowHint();
        LoginEvent?.Invoke(false, NoServiceMessage);
    }

    public void Logout()
    {
        if (debugLog)
            Log.Info("IsLogined: " + "False");
        LogoutEvent?.Invoke();
    }

    public void Logout(Action? logOutCallBack)
    {
        Logout();
        logOutCallBack?.Invoke();
    }

    public void UserRequest1(Action? completeCallBack) => Answer(completeCallBack);

    public void UserRequest2(Action? completeCallBack) => Answer(completeCallBack);

    public void UserRequest3(Action? completeCallBack) => Answer(completeCallBack);

    public void UserRequest4(Action? completeCallBack) => Answer(completeCallBack);

    /// <summary>The first and third user requests one after the other; both answer at once.</summary>
    public void LoadUserData() => UserRequest1(() => UserRequest3(() => { }));

    public void ShowHint() => Log.Info(Hint);

    private void Answer(Action? completeCallBack)
    {
        ShowHint();
        completeCallBack?.Invoke();
    }

    private static void Store(bool value)
    {
        Prefs.Current.SetInt(LastLoginedKey, value ? 1 : 0);
        Prefs.Current.SaveAsync().Forget("saving the last social login");
    }
}

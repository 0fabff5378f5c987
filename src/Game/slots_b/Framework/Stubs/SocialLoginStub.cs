namespace Varlone;

/// <summary>
/// The kit's social login, inert: the game carries no social-login service, so every request answers at once as a
/// missing service would, and nobody is ever logged in.
/// </summary>
public sealed class SocialLoginStub : Component
{
    private const string Hint = "Social login is not built into this game: the request answers at once as a missing service would.";

    public bool verboseLog = true;

    static SocialLoginStub() => ProcessStatics.OnReset(() =>
    {
        instance = null;
        onLoginResult = null;
        onNameLoaded = null;
        onPhotoLoaded = null;
        onLoggedOut = null;
    });

    /// <summary>Whether the login worked, and a message; always a failure here.</summary>
    public static Action<bool, string>? onLoginResult;

    /// <summary>Whether logged in, the first and the last name; never raised here.</summary>
    public static Action<bool, string, string>? onNameLoaded;

    /// <summary>Whether a photo loaded, and the photo; never raised here.</summary>
    public static Action<bool, Sprite?>? onPhotoLoaded;

    public static Action? onLoggedOut;

    private static SocialLoginStub? instance;

    public static SocialLoginStub? Instance => instance;

    /// <summary>Whether the last session ended logged in; shared with kit A's login under the same preference key.</summary>
    public static bool LastLoggedIn
    {
        get => Varlo.SocialLoginStub.LastLogined;
        set => Varlo.SocialLoginStub.LastLogined = value;
    }

    /// <summary>Always false: there is no service to log in to.</summary>
    public static bool IsLoggedIn => false;

    protected override void Awake()
    {
        if (Varlo.KitInstance.ClaimOrRemove(ref instance, this))
            Init();
    }

    protected override void Start() => Log.Info(Hint);

    protected override void OnDestroy() => Varlo.KitInstance.Release(ref instance, this);

    public void Init()
    {
        if (verboseLog)
            Log.Info("Social login initialize");
    }

    /// <summary>Reports the failed login at once through <see cref="onLoginResult"/>.</summary>
    public void Login()
    {
        if (verboseLog)
            Log.Info("Try social login");
        Log.Info(Hint);
        onLoginResult?.Invoke(false, Varlo.SocialLoginStub.NoServiceMessage);
    }

    public void Logout()
    {
        if (verboseLog)
            Log.Info("IsLogined: " + bool.FalseString);
        onLoggedOut?.Invoke();
    }

    public void Logout(Action? logOutCallBack)
    {
        Logout();
        logOutCallBack?.Invoke();
    }

    public void SocialRequest1(Action? completeCallBack) => Answer(completeCallBack);

    public void SocialRequest2(Action? completeCallBack) => Answer(completeCallBack);

    public void SocialRequest3(Action? completeCallBack) => Answer(completeCallBack);

    public void SocialRequest4(Action? completeCallBack) => Answer(completeCallBack);

    public void SocialAction() => Log.Info(Hint);

    /// <summary>The first and the second request one after the other as a step sequence; both answer at once.</summary>
    public void LoadProfile()
    {
        var seq = new TweenSeq();
        seq.Add(SocialRequest1);
        seq.Add(SocialRequest2);
        seq.Add(static next => next());
        seq.Start();
    }

    private static void Answer(Action? completeCallBack)
    {
        Log.Info(Hint);
        completeCallBack?.Invoke();
    }
}

namespace Varlone;

/// <summary>Listens to the social login; a successful login asks for the slot player's one-time bonus.</summary>
public sealed class SocialProfileView : Component
{
    /// <summary>The slot player's one-time bonus (paid once, guarded by its own stored flag), bound by the scene.</summary>
    public Action? grantOneTimeBonus;

    protected override void Start()
    {
        SocialLoginStub.onLoginResult += OnLoginResult;
        SocialLoginStub.onNameLoaded += OnNameLoaded;
        SocialLoginStub.onLoggedOut += OnLoggedOut;
    }

    protected override void OnDestroy()
    {
        SocialLoginStub.onLoginResult -= OnLoginResult;
        SocialLoginStub.onNameLoaded -= OnNameLoaded;
        SocialLoginStub.onLoggedOut -= OnLoggedOut;
    }

    public void OnLoginResult(bool logined, string result)
    {
        if (logined)
            grantOneTimeBonus?.Invoke();
    }

    public void OnNameLoaded(bool logined, string firstName, string lastName)
    {
    }

    public void OnLoggedOut()
    {
    }
}

using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class InertStubsTests
{
    [Fact]
    public void TheLoginFailsAtOnceSoTheProfileViewNeverAsksForTheBonus()
    {
        using var host = HeadlessHost.Create();
        var login = new SceneObject("login", host.Scene).AddComponent<SocialLoginStub>();
        var copy = new SceneObject("copy", host.Scene);
        copy.AddComponent<SocialLoginStub>();
        int bonuses = 0;
        var view = new SceneObject("profile", host.Scene).AddComponent(new SocialProfileView { grantOneTimeBonus = () => bonuses++ });
        var results = new List<string>();
        SocialLoginStub.onLoginResult += (ok, message) => results.Add($"{ok} {message}");
        SocialLoginStub.onLoggedOut += () => results.Add("logout");
        host.Step();

        Assert.False(SocialLoginStub.LastLoggedIn);
        // The fallback of -1 would come back if the key were absent, so 0 proves that the read
        // above stored it.
        Assert.Equal(0, Prefs.Current.GetInt("_fblastlogined_", -1)); // reading a fresh install wrote the flag
        login.Login();
        login.SocialRequest3(() => results.Add("answered"));
        login.Logout(() => results.Add("callback"));
        // Cleared so that the count below covers LoadProfile alone, which logs the notice twice.
        host.LogLines.Clear();
        login.LoadProfile();
        Assert.Equal(2, host.LogLines.Lines.Count(l => l.Message.StartsWith("Social login is not built into this game", StringComparison.Ordinal)));
        // Hands the view a success by hand; this is the one call that raises bonuses to 1.
        view.OnLoginResult(true, "");

        // The order matters too: the onLoggedOut event fires before the callback given to Logout.
        Assert.Equal(["False no social login", "answered", "logout", "callback"], results);
        Assert.Equal(1, bonuses); // only a successful login, which the stub never reports, asks for it
        Assert.False(SocialLoginStub.IsLoggedIn);
        Assert.Same(login, SocialLoginStub.Instance);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void KitBsAdvertisingIsItsOwnInstanceAndRunsNoCallback()
    {
        using var host = HeadlessHost.Create();
        var ads = new SceneObject("ads", host.Scene).AddComponent<AdsControl>();
        var kitA = new SceneObject("kit A ads", host.Scene).AddComponent<Varlo.AdsControl>();
        int called = 0;

        ads.ShowInterstitial(() => called++, () => called++);
        host.Step();

        Assert.Equal(0, called);
        Assert.Same(ads, AdsControl.Instance);
        Assert.Same(kitA, Varlo.AdsControl.Instance);
    }
}

using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class InertStubsTests
{
    [Fact]
    public void TheLoginFailsAtOnceAndItsRequestsAnswerAtOnce()
    {
        using var host = HeadlessHost.Create();
        var login = new SceneObject("login", host.Scene).AddComponent<SocialLoginStub>();
        var copy = new SceneObject("copy", host.Scene);
        // The first component has become the shared Instance, so this one gives way and its whole
        // object is destroyed. That is seen only after a frame.
        copy.AddComponent<SocialLoginStub>();
        var results = new List<string>();
        SocialLoginStub.LoginEvent += (ok, message) => results.Add($"{ok} {message}");
        SocialLoginStub.LogoutEvent += () => results.Add("logout");

        login.Login();
        login.UserRequest2(() => results.Add("answered"));
        login.Logout(() => results.Add("callback"));

        // The logout event comes before the callback passed to Logout, so listeners have heard of
        // it by the time the caller goes on.
        Assert.Equal(["False no social login", "answered", "logout", "callback"], results);
        Assert.False(SocialLoginStub.IsLogined);
        Assert.False(SocialLoginStub.LastLogined);
        // The default of -1 would show a missing key. The 0 comes from reading LastLogined just
        // above, so these two checks must keep their order.
        Assert.Equal(0, Prefs.Current.GetInt(SocialLoginStub.LastLoginedKey, -1)); // reading wrote the missing flag
        Assert.Same(login, SocialLoginStub.Instance);
        host.Step();
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void AdsNeverRunTheirCallbacks()
    {
        using var host = HeadlessHost.Create();
        var ads = new SceneObject("ads", host.Scene).AddComponent<AdsControl>();
        int called = 0;

        ads.ShowInterstitial(() => called++, () => called++);
        ads.ShowRewarded("rewardedad", () => called++, () => called++, (_, _, _) => called++);
        host.RunFor(1f);

        Assert.Equal(0, called);
        Assert.Equal("", ads.adUnits[0].CurrentPlatformId);
        Assert.True(host.LogLines.Contains("No advertising service"));
    }
}

/*
 * Adds a show call without a reward callback; its outcome arrives through the inherited
 * full-screen events.
 */
namespace Managers;

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

namespace Managers;

/// <summary>What the second advertising network tells the controller (on the main thread).</summary>
public interface IAdNetworkListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error);

    void OnShowComplete(string placementId, AdShowCompletion completion);

    void OnShowFailed(string placementId, AdError error);

    /// <summary>The older end-of-ad notice: whether the ad was watched to the end.</summary>
    void OnFinished(string placementId, bool finished);
}

namespace Managers;

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the ad; <paramref name="onEarned"/> runs when the user has earned the reward.</summary>
    void Show(Action<AdReward> onEarned);
}

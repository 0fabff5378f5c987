namespace FootbalSystem.MatchEngine;

/// <summary>A post the social feed may pick: its id, rewards and the key of its text ("System/SocialMedia/" + id).</summary>
public sealed class SocialMediaPostTemplate
{
    public const string TextKeyPrefix = "System/SocialMedia/";

    public string id = "";
    public ScenarioRewardList rewards = new();
    public string textKey = "";

    public string Id => id;

    public ScenarioRewardList Rewards => rewards;
}

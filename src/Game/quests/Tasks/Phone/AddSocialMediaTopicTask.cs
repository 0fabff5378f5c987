using Managers;
using Quarn.PhoneSystem;

namespace QuestSystem.Tasks;

/// <summary>Opens a topic of the player's social feed; one already open keeps its times.</summary>
public sealed class AddSocialMediaTopicTask : ActionTask
{
    public SocialTopicType topic = SocialTopicType.General;

    protected override void OnExecute()
    {
        if (ServiceLocator.Get<ISocialMediaManager>() is { } social)
            social.AddTopic(topic);
        else
            LogChannel.Warning("QuestSystem", $"AddSocialMediaTopicTask: no social media service; the topic {topic} stays closed.");
        EndAction(true);
    }
}

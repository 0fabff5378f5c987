using Engine.Input;
using Game.Tests.World;
using Managers;
using QuestSystem.Signals;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Social;

/// <summary>The feed's topics are opened by what they are about, in a running career, and by the console.</summary>
public sealed class SocialTopicTests
{
    private static List<SocialTopicType> Open() => ServiceLocator.Require<ISocialMediaManager>().GetTopics(true);

    [Fact]
    public void AMatchWonABallThrownIntoTheCrowdAndTheConsoleOpenTheirTopicsAndALostMatchLater()
    {
        using var town = TownCareer.StartInHome();
        Assert.Equal([SocialTopicType.General], Open());

        QuestSignals.Raise("League", "MatchWin"); // as the league raises it at the final whistle of a won match
        town.Host.Step();
        Assert.Equal([SocialTopicType.General, SocialTopicType.MatchWin], Open());

        town.Host.Input.Tap(Key.G); // the throw-a-ball emote
        town.Host.RunFor(0.5f);
        Assert.Contains(SocialTopicType.ThrowBall, Open());

        var console = town.Host.Scenes.KeptAcrossLoads.Find(DeveloperConsoleTemplate.Path)!.GetComponent<DeveloperConsole>()!;
        console.Run("socialmedia.AddTopic Paparazzi");
        console.Run("socialmedia.RemoveTopic MatchWin");
        town.Host.Step();
        Assert.Equal([SocialTopicType.General, SocialTopicType.ThrowBall, SocialTopicType.Paparazzi], Open());

        town.Clock.SetTime(town.Clock.GetCurrentTime().AddDays(3));
        QuestSignals.Raise("League", "MatchLose"); // the graphs keep listening after their first topic
        QuestSignals.Raise("League", "MatchWin");
        town.Host.Step();
        Assert.Contains(SocialTopicType.MatchLose, Open());
        Assert.Contains(SocialTopicType.MatchWin, Open());
    }
}

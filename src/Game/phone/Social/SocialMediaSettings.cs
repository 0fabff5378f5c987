using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>The feed's content, read from "phone/SocialMedia": pace, limits, commenters, follower growth and topics.</summary>
public sealed class SocialMediaSettings
{
    public const string ResourceName = "phone/SocialMedia";

    public TimeChangeTypes commentIntervalUnit = TimeChangeTypes.Hour;
    public float commentInterval = 1f;
    public int feedSize = 12;
    public int maxPostsPerDay = 3;
    public Colour playerAvatar = new(90, 170, 240);
    public List<Colour> avatars = [];

    /// <summary>x = lowest, y = bound (excluded).</summary>
    public Vector2 likesRange = new(0, 50);

    public FollowerGrowthSettings followerGrowth = new();
    public List<CountryNameList> nameLists = [];
    public List<RandomTopicData> topics = [];

    /// <summary>The settings of the content, or empty ones (logged) when the file cannot be read: no topic, so no comment and no post.</summary>
    public static SocialMediaSettings Load()
    {
        if (Resources.Load<SocialMediaSettings>(ResourceName) is not { } settings)
        {
            LogChannel.Error("Phone", $"The social media settings ({ResourceName}) could not be read; the feed stays empty.");
            return new SocialMediaSettings();
        }

        settings.avatars ??= [];
        settings.nameLists ??= [];
        settings.nameLists.RemoveAll(n => n is null);
        settings.topics ??= [];
        settings.topics.RemoveAll(t => t is null);
        settings.followerGrowth ??= new FollowerGrowthSettings();
        settings.followerGrowth.brackets ??= [];
        settings.followerGrowth.brackets.RemoveAll(b => b is null);
        return settings;
    }
}

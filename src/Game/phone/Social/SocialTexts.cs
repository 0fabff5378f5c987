/*
 * Gathers the screen's text keys as constants, so callers pass a name to the localization instead
 * of repeating the path.
 */
namespace Quarn.PhoneSystem;

/// <summary>The localization keys of the social app's screen.</summary>
public static class SocialTexts
{
    public const string Title = "UI/Phone/Social/Title";
    public const string Feed = "UI/Phone/Social/Feed";
    public const string Profile = "UI/Phone/Social/Profile";
    public const string Post = "UI/Phone/Social/Post";
    public const string Confirm = "UI/Phone/Social/Confirm";
    public const string Cancel = "UI/Phone/Social/Cancel";
    public const string PickTopic = "UI/Phone/Social/PickTopic";
    public const string PickPost = "UI/Phone/Social/PickPost";
    public const string NoPosts = "UI/Phone/Social/NoPosts";
    public const string Posted = "UI/Phone/Social/Posted";
    public const string Likes = "UI/Phone/Social/Likes";
    /// <summary>
    /// This key and the next are built on the manager's KeyRoot, not on UI/Phone/Social, and change
    /// with it; this one reads "System/SocialMedia/FootballPlayer".
    /// </summary>
    public const string FootballPlayer = SocialMediaManager.KeyRoot + "/FootballPlayer";
    public const string Followers = SocialMediaManager.KeyRoot + "/Followers";
}

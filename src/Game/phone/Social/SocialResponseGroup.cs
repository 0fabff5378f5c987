namespace Quarn.PhoneSystem;

/// <summary>The posts of one tone the player may answer a topic with; one of them is offered at a time.</summary>
public sealed class SocialResponseGroup
{
    public SocialTone tone;
    public string key = "";
    public List<MediaPost> posts = [];
}

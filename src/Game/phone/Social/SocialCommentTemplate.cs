namespace Quarn.PhoneSystem;

/// <summary>A kind of comment townspeople write about a topic, with <see cref="variantCount"/> numbered texts.</summary>
public sealed class SocialCommentTemplate
{
    public SocialTone tone;
    public string key = "";
    public int variantCount = 1;
}

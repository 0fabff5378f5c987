namespace Quarn.PhoneSystem;

/// <summary>The mood of a post or comment. The values are stored.</summary>
public enum SocialTone
{
    Notr = 0,
    Positive = 1,
    Negative = 2,
}

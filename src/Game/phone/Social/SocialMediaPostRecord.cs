using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>One of the player's own posts, saved with the career.</summary>
public sealed class SocialMediaPostRecord : ISaveChecked
{
    public string textKey = "";
    public DateTime date;
    public int likes;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(textKey, nameof(textKey));
        check.AtLeast(likes, 0, nameof(likes));
    }
}

namespace Quarn.PhoneSystem;

/// <summary>One comment of the feed or one of the player's posts: avatar, author, age, text and likes.</summary>
public sealed class SocialCommentView : Component
{
    public UIImage? Avatar;
    public UIText? Initial;
    public UIText? Author;
    public UIText? Body;
    public UIText? Likes;
    public UIText? Age;

    public SocialMediaComment? Comment { get; private set; }

    /// <summary>The age of a comment as the feed shows it: "1m" under a minute, then whole minutes, hours or days.</summary>
    public static string AgeText(TimeSpan age)
    {
        double seconds = age.TotalSeconds;
        return seconds switch
        {
            < 60 => "1m",
            < 3600 => string.Create(CultureInfo.InvariantCulture, $"{(int)age.TotalMinutes}m"),
            < 86400 => string.Create(CultureInfo.InvariantCulture, $"{(int)age.TotalHours}h"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{(int)age.TotalDays}d"),
        };
    }

    public void Bind(SocialMediaComment comment, DateTime now)
    {
        Comment = comment;
        if (Avatar != null)
            Avatar.Colour = comment.avatar;
        if (Initial != null)
            Initial.Text = comment.author.Length > 0 ? comment.author[..1].ToUpperInvariant() : "";
        if (Author != null)
            Author.Text = comment.author;
        if (Likes != null)
            Likes.Text = string.Format(Localization.Culture, Localization.Translate(SocialTexts.Likes), comment.likes);
        if (Age != null)
            Age.Text = AgeText(now - comment.time);
        RefreshText();
    }

    public void RefreshText()
    {
        if (Body != null && Comment != null)
            Body.Text = Localization.Translate(Comment.textKey);
    }
}

using Engine.Rendering;

namespace Quarn.PhoneSystem;

/// <summary>A news flash: its title and text terms, its picture and the game dates between which it shows.</summary>
public sealed class NewsFlashRecord
{
    public string TitleTerm { get; set; } = "";

    public string InfoTerm { get; set; } = "";

    public Sprite? Image { get; set; }

    public DateTime ScheduledDate { get; set; }

    public DateTime ExpirationDate { get; set; }
}

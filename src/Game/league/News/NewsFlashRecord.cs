using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// A news flash: its headline and article terms, its picture and the game-clock window, both ends exclusive, in
/// which it opens. The picture is kept by its sprite-library name, so a saved flash finds it again.
/// </summary>
public sealed class NewsFlashRecord : ISaveChecked
{
    public string TitleTerm = "";

    public string InfoTerm = "";

    [JsonIgnore]
    public Sprite? Image;

    /// <summary>The sprite-library name of <see cref="Image"/>; filled from it when the flash is scheduled.</summary>
    public string ImageName = "";

    public DateTime ShowUntil;

    public DateTime ShowFrom;

    /// <summary>Strictly inside the window: at either end it waits or is gone.</summary>
    public bool IsDue(DateTime time) => time > ShowFrom && time < ShowUntil;

    /// <summary>A flash without a headline would open an empty page.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(TitleTerm, nameof(TitleTerm));
    }
}

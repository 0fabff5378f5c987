using Engine.Rendering;
using Newtonsoft.Json;

namespace Quarn.PhoneSystem;

/// <summary>
/// A news flash: its headline and article terms, its picture and the game-clock window, both ends exclusive, in
/// which it opens. The picture is kept by its sprite-library name, so a saved flash finds it again.
/// </summary>
public sealed class NewsFlashRecord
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
}

namespace TimeSave;

/// <summary>Scenes loaded together; the first entry marked active becomes the active scene.</summary>
public sealed class SceneGroup
{
    public List<SceneEntry> entries = [];

    public SceneEntry? ActiveEntry => entries.FirstOrDefault(e => e.setActive);
}

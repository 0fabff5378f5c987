namespace Managers;

/// <summary>
/// Replaces the legacy labels of its object and children (texts drawn plain, without markup) by rich text labels
/// that keep their text, size and colour, centred.
/// </summary>
public sealed class LegacyTextConverter : Component
{
    public List<UIText> collected = [];

    /// <summary>Gathers the active legacy labels of the object and its children.</summary>
    public void Collect() =>
        collected = [.. SceneObject.GetComponentsInChildren<UIText>().Where(t => !t.RichText && t.IsActiveAndEnabled)];

    /// <summary>Swaps each collected label for a rich text label on the same object; returns how many were replaced.</summary>
    public int Convert()
    {
        int converted = 0;
        foreach (var legacy in collected.Where(t => !t.IsDestroyed))
        {
            var owner = legacy.SceneObject;
            var (text, size, colour) = (legacy.Text, legacy.FontSize, legacy.Colour);
            owner.RemoveComponent(legacy);
            owner.AddComponent(new UIText { Text = text, FontSize = size, Colour = colour, Align = TextAlign.Centre, RichText = true });
            converted++;
        }

        collected.Clear();
        return converted;
    }
}

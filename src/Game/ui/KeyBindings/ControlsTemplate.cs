using Managers;

namespace UI.KeyBindings;

/// <summary>Builds the rows of a <see cref="ControlsList"/>: a control's name, and its key cap after the name's column.</summary>
public static class ControlsTemplate
{
    private const float CapGap = 12f;

    /// <summary>
    /// Adds a column of <paramref name="entries"/> under <paramref name="parent"/>, its names <paramref name="nameWidth"/>
    /// wide from <paramref name="left"/>, the first line at <paramref name="top"/> and the next every <paramref name="step"/>
    /// (reference pixels from the parent's top left).
    /// </summary>
    public static void AddColumn(ControlsList list, SceneObject parent, IReadOnlyList<ControlEntry> entries, float left, float top, float step, float nameWidth, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(entries);
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            float y = top + (i * step);
            UIBuild.Label(parent, "Name" + entry.Action, "", fontSize, UIPalette.Text, TextAlign.Left).Localize(entry.NameKey)
                .Place(Vector2.Zero, new Vector2(left + (nameWidth / 2f), y), new Vector2(nameWidth, ControlsList.CapHeight));
            var key = UIBuild.Panel(parent, "Key" + entry.Action, KeyBindingTemplates.Cap, out var face, 0.35f);
            face.RaycastTarget = false;
            list.Add(entry, KeyBindingTemplates.KeyCapParts(key, face, (int)fontSize - 2), left + nameWidth + CapGap, y);
        }
    }
}

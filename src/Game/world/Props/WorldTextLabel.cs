namespace WorldInteractionSystem;

/// <summary>Turns the older text meshes of its children into world texts with the same words and look.</summary>
public sealed class WorldTextLabel : Component
{
    public List<TextMesh> texts = [];

    public void CollectTexts() => texts = SceneObject.GetComponentsInChildren<TextMesh>(includeInactive: true);

    /// <summary>Each collected mesh gives way to a centred world text that may shrink to fit (down to nothing).</summary>
    public void ConvertTexts()
    {
        foreach (var mesh in texts.Where(m => !m.IsDestroyed))
        {
            var obj = mesh.SceneObject;
            obj.AddComponent(new WorldText
            {
                Text = mesh.Text,
                FontSize = mesh.FontSize,
                Colour = mesh.Colour,
                LineSpacing = mesh.LineSpacing,
                AutoSize = true,
                MinSize = 0f,
                Align = TextAlign.Centre,
            });
            obj.RemoveComponent(mesh);
        }

        texts.Clear();
    }
}

namespace TimeSystem;

/// <summary>Numbered hour labels around a circle, as on a clock face: label 0 at the top, then clockwise.</summary>
public sealed class HourDial : Component
{
    private readonly List<UIText> labels = [];

    public int labelCount = 24;

    /// <summary>In the component's local units.</summary>
    public float radius = 5f;

    /// <summary>Builds one label under the given parent; its object must carry a <see cref="UIText"/>.</summary>
    public Func<ObjectParent, SceneObject>? labelTemplate;

    public IReadOnlyList<UIText> Labels => labels;

    protected override void Start() => Build();

    public void Build()
    {
        Reset();
        int quarter = labelCount / 4;
        for (int i = 0; i < labelCount; i++)
        {
            if (labelTemplate is null)
                continue;
            float angle = (MathF.PI / 2f) - (MathF.Tau * i / labelCount);
            var label = labelTemplate(SceneObject);
            var at = new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
            label.Transform.LocalPosition = at;
            // A screen label is laid out by its rectangle, from the parent's centre with y growing down.
            if (label.GetComponent<UIRect>() is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
                rect.AnchoredPosition = new Vector2(at.X, -at.Y);
            }

            label.Name = string.Create(CultureInfo.InvariantCulture, $"Hour {i}");
            label.SetActive(true);
            if (label.GetComponent<UIText>() is not { } text)
            {
                Log.Error($"{SceneObject.Path}: the hour label template makes no text.");
                SceneObject.Destroy(label);
                continue;
            }

            bool major = quarter == 0 ? i == 0 : i % quarter == 0;
            if (!major)
                text.FontSize /= 2f;
            text.Text = i.ToString(CultureInfo.InvariantCulture);
            labels.Add(text);
        }
    }

    public void Reset()
    {
        foreach (var label in labels)
        {
            try
            {
                SceneObject.DestroyNow(label.SceneObject);
            }
            catch (InvalidOperationException e)
            {
                Log.Warning($"{SceneObject.Path}: an hour label could not be removed ({e.Message}).");
            }
        }

        labels.Clear();
    }
}

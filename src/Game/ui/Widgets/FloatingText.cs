namespace UI.Widgets;

/// <summary>
/// A pooled text that rises and fades: spawn it, set its look with the chained setters, then <see cref="Play"/>.
/// <see cref="ResetText"/> puts the text back at rest, transparent; variants hand the object back to its pool there.
/// </summary>
public abstract class FloatingText : Component
{
    protected UIText? text;

    public Vector3 Direction { get; private set; } = Vector3.UnitY;

    public float Duration { get; private set; } = 1f;

    /// <summary>Gives the object back to the pool it was spawned from; without one it is only deactivated.</summary>
    public Action<FloatingText>? ReturnToPool { get; set; }

    public UIText? Text => text;

    public FloatingText SetColor(Colour color)
    {
        if (text != null)
            text.Colour = color with { A = text.Colour.A };
        return this;
    }

    public FloatingText SetFontSize(float size)
    {
        if (text != null)
            text.FontSize = size;
        return this;
    }

    public FloatingText SetDirection(Vector3 direction)
    {
        Direction = direction;
        return this;
    }

    public FloatingText SetDuration(float duration)
    {
        Duration = Math.Max(0f, duration);
        return this;
    }

    public abstract void Play(string value);

    public virtual void ResetText()
    {
        if (text is null)
            return;
        text.Transform.LocalPosition = Vector3.Zero;
        text.Colour = text.Colour with { A = 0 };
    }

    protected override void Awake() => text = SceneObject.GetComponentInChildren<UIText>(includeInactive: true);

    protected void GiveBack()
    {
        if (ReturnToPool is { } back)
            back(this);
        else
            SceneObject.SetActive(false);
    }
}

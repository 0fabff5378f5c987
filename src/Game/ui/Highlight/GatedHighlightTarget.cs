namespace UI.Highlight;

/// <summary>A highlight target that can be switched off: while off it ignores highlights but still unhighlights.</summary>
public sealed class GatedHighlightTarget : HighlightTarget
{
    /// <summary>Whether highlights reach the object; true by default.</summary>
    public bool IsHighlightEnabled { get; private set; } = true;

    /// <summary>Whether the object shows its highlight now.</summary>
    public bool IsHighlighted { get; private set; }

    public void EnableHighlight() => IsHighlightEnabled = true;

    /// <summary>Stops highlights; a highlight on show is taken down now.</summary>
    public void DisableHighlight()
    {
        IsHighlightEnabled = false;
        if (IsHighlighted)
            Unhighlight();
    }

    public override void Highlight()
    {
        if (!IsHighlightEnabled)
            return;
        RaiseHighlighted();
        IsHighlighted = true;
    }

    public override void Unhighlight()
    {
        RaiseUnhighlighted();
        IsHighlighted = false;
    }
}

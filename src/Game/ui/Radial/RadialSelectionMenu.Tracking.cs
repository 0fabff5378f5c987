namespace UI.Radial;

public partial class RadialSelectionMenu
{
    private readonly RadialInput input = new();

    /// <summary>The input mode's vector, from the origin toward what the player points at (y up); null holds the current entry.</summary>
    private Vector2? InputVector()
    {
        var aim = input.Aim(AimActionName);
        switch (InputMode)
        {
            case RadialInputMode.Custom:
                return CustomInput;
            case RadialInputMode.Axes:
                // A stick at rest keeps the entry it last pointed at, so letting go to press does not move the highlight.
                return RadialInput.IsDeflected(aim) || highlightedButton is null ? aim : null;
            default:
                if (input.StickDrives(aim, out var pointer))
                    return RadialInput.IsDeflected(aim) || highlightedButton is null ? aim : null;
                return new Vector2(pointer.X - Origin.X, Origin.Y - pointer.Y);
        }
    }

    private void TrackPointer()
    {
        if (InputVector() is not { } v)
            return;
        float pointerAngle = VectorAngle(v);
        int index = NearestSegment(RelativeAngle(pointerAngle));
        if (index < 0)
            return;
        var target = buttons[index];
        if (highlightedButton is null)
        {
            HighlightedButton = target;
            HighlightButton(target);
        }
        else if (highlightedButton != target)
        {
            highlightedButton.Unhighlight();
            HighlightedButton = target;
            HighlightButton(target);
            // Back on the entry that is held down: it shows pressed again, so releasing there still confirms it.
            if (target == PressedButton)
            {
                target.Press();
                Cursor?.ShowPressed();
            }
        }

        float step = SegmentAngle(buttons.Count);
        RotateCursor(SnapCursor ? (step * index) + AngleOffset : pointerAngle - (step / 2f));
        if (Tilt)
            TiltToward(v);
    }

    private void HighlightButton(RadialMenuButton button)
    {
        if (button.Selection is { } selection && selection.IsUnlocked())
            Cursor?.ShowAvailable();
        else
            Cursor?.ShowUnavailable();
        button.Highlight();
    }

    private void RotateCursor(float degrees)
    {
        if (Cursor is null)
            return;
        Cursor.SetRotation(Quaternion.Lerp(Cursor.Rotation, RadialGeometry.ZRotation(degrees), Math.Clamp(Smoothing, 0f, 1f)));
    }

    private void TiltToward(Vector2 v)
    {
        // An origin on the screen's edge would divide by zero; that axis then does not lean.
        float x = Origin.Y != 0f ? -TiltAngle * v.Y / Origin.Y : 0f;
        float y = Origin.X != 0f ? TiltAngle * v.X / Origin.X : 0f;
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Tweens.Euler(new Vector3(x, y, 0f)), Math.Clamp(Smoothing, 0f, 1f));
    }

    private void HandleButton()
    {
        var (pressed, released) = input.Select(SelectButtonName);
        if (pressed && highlightedButton?.Selection is { } highlighted && highlighted.IsUnlocked())
        {
            PressedButton = highlightedButton;
            PressedButton.Press();
            Cursor?.ShowPressed();
            PlayClickSound();
        }

        if (!released || PressedButton is not { } button)
            return;
        if (button.Selection is { } selection && selection.IsUnlocked() && button == highlightedButton)
        {
            // Closed is raised first, so the host has given the input and the pause back before the entry runs.
            Close();
            button.ConfirmSelection();
            return;
        }

        button.Release();
        PressedButton = null;
    }
}

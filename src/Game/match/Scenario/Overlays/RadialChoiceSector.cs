using Managers;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>One sector of a round choice: highlighted while the pointer's angle from the screen centre lies inside it; releasing the confirm key there chooses its value.</summary>
public sealed class RadialChoiceSector : Component
{
    public ScenarioChoicePanel? owner;
    public SceneObject? highlight;
    public UIImage? icon;
    public float startAngle;
    public float endAngle;
    public bool highlighted;
    public int value;

    public void SetUp(int sectorValue, UISprite? sprite)
    {
        value = sectorValue;
        if (icon != null)
            icon.Sprite = sprite;
    }

    /// <summary>
    /// The clockwise angle in [0, 360) from straight up of <paramref name="offset"/>, a pointer position relative to the
    /// screen centre with y up.
    /// </summary>
    public static float AngleOf(Vector2 offset)
    {
        float lengths = offset.Length();
        float unsigned = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(offset, Vector2.UnitY) / lengths, -1f, 1f)) * 57.29578f;
        float signed = offset.X <= 0f ? unsigned : -unsigned;
        return ((360f - signed) % 360f + 360f) % 360f;
    }

    /// <summary>Whether <paramref name="angle"/> lies strictly inside the sector.</summary>
    public bool Contains(float angle) => startAngle < angle && angle < endAngle;

    protected override void Update()
    {
        if (InputSystem.CurrentDevices is not { } devices || EngineLoop.Current is not { } loop)
            return;
        var size = loop.Backend.Window.Size;
        // Screen pixels run down; the angle is measured with y up.
        var offset = new Vector2(devices.MousePosition.X - (size.X * 0.5f), (size.Y * 0.5f) - devices.MousePosition.Y);
        highlighted = Contains(AngleOf(offset));
        highlight?.SetActive(highlighted);
        if (highlighted && ServiceLocator.TryGet<IInputManager>(out var input) && input.Actions?.Player.Interact_1.WasReleasedThisFrame() == true)
            owner?.RaiseChosen(value);
    }
}

using UI.Util;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A stand-alone keyboard mover for a character controller (not the player's movement): W/A/S/D, left Shift to speed up.</summary>
public sealed class CharacterControllerMover : Component
{
    private const float Speed = 2f;
    private const float BoostFactor = 50f;
    private const float FallSpeed = -9.8f;
    private CharacterController? controller;

    protected override void Start() => controller = GetComponent<CharacterController>();

    protected override void Update()
    {
        if (controller is null)
            return;
        float factor = LegacyAxes.IsKeyHeld(Key.LeftShift) ? BoostFactor : 1f;
        var axes = new Vector2(Axis(Key.D, Key.RightArrow, Key.A, Key.LeftArrow), Axis(Key.W, Key.UpArrow, Key.S, Key.DownArrow)) * Speed * factor;
        if (axes.LengthSquared() > BoostFactor * BoostFactor)
            axes = Vector2.Normalize(axes) * BoostFactor;
        float delta = Engine.Loop.Time.Delta;
        var local = new Vector3(axes.X * delta, FallSpeed * delta, axes.Y * delta);
        controller.Move(Vector3.Transform(local, Transform.Rotation));
    }

    // The keyboard axis of the legacy input: +1, -1 or 0 from two pairs of keys.
    private static float Axis(Key positive, Key positiveAlt, Key negative, Key negativeAlt) =>
        (LegacyAxes.IsKeyHeld(positive) || LegacyAxes.IsKeyHeld(positiveAlt) ? 1f : 0f) - (LegacyAxes.IsKeyHeld(negative) || LegacyAxes.IsKeyHeld(negativeAlt) ? 1f : 0f);
}

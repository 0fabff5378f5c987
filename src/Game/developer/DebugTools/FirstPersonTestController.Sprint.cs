/*
 * Gives the test rig a stamina-limited sprint and the overlay that shows it. StepSprint sets
 * IsSprinting in the fixed step, and UpdateSprint reads it each frame to drain or refill
 * SprintRemaining and run the cool-down. Both results feed back through WantsSprint, which refuses
 * a sprint while stamina is empty or cooling down. AwakeSprint has to run first, since stamina
 * starts at zero without it.
 */
using UI.Util;

namespace Managers;

public sealed partial class FirstPersonTestController
{
    private const float BarFadeIn = 5f;
    private const float BarFadeOut = 3f;

    public bool enableSprint = true;
    public bool unlimitedSprint;
    public Key sprintKey = Key.LeftShift;
    public float sprintSpeed = 7f;
    public float sprintDuration = 5f;
    public float sprintCooldown = 0.5f;
    public float sprintFieldOfView = 80f;
    public float sprintFieldOfViewStepTime = 10f;
    public bool useStaminaBar = true;
    public bool hideBarWhenFull = true;

    private FirstPersonOverlay? overlay;
    /// <summary>
    /// Seconds of cool-down left; held at sprintCooldown outside a cool-down, so each one starts
    /// with its full length.
    /// </summary>
    private float cooldownLeft;

    public bool IsSprinting { get; private set; }

    public bool IsSprintCooldown { get; private set; }

    /// <summary>Seconds of sprint left, up to <see cref="sprintDuration"/>.</summary>
    public float SprintRemaining { get; private set; }

    public FirstPersonOverlay? Overlay => overlay;

    private void AwakeSprint()
    {
        SprintRemaining = sprintDuration;
        cooldownLeft = sprintCooldown;
    }

    private void StartOverlay()
    {
        // Unlimited sprint never drains stamina, so it gets no bar. With no crosshair either,
        // overlay stays null.
        bool bar = enableSprint && useStaminaBar && !unlimitedSprint;
        if (crosshair || bar)
            overlay = FirstPersonOverlay.Build(SceneObject.Scene, crosshair ? crosshairColour : null, bar, hideBarWhenFull);
    }

    private void DestroyOverlay()
    {
        if (overlay is { Root.IsDestroyed: false })
            Engine.Scenes.SceneObject.Destroy(overlay.Root);
    }

    private bool WantsSprint() =>
        enableSprint && LegacyAxes.IsKeyHeld(sprintKey) && SprintRemaining > 0f && !IsSprintCooldown;

    // Each fixed step: whether the rig sprints, with what it asks of the body this step.
    private void StepSprint(bool wanted, Vector3 change)
    {
        if (wanted)
        {
            // Only sideways or forward change starts a sprint; a vertical one alone does not.
            if (change.X != 0f || change.Z != 0f)
            {
                IsSprinting = true;
                StandUp();
                FadeBar(BarFadeIn);
            }

            return;
        }

        IsSprinting = false;
        if (SprintRemaining >= sprintDuration)
            FadeBar(-BarFadeOut);
    }

    // Each frame: stamina drains while sprinting and refills otherwise; running dry starts the cool-down.
    private void UpdateSprint()
    {
        if (!enableSprint)
            return;
        if (IsSprinting && !unlimitedSprint)
        {
            SprintRemaining -= Time.Delta;
            if (SprintRemaining <= 0f)
            {
                SprintRemaining = 0f;
                IsSprinting = false;
                IsSprintCooldown = true;
            }
        }
        else if (!IsSprinting)
        {
            // Refilling goes on during the cool-down too: after running dry, a 0.5 s cool-down
            // ends with about 0.5 s of sprint available.
            SprintRemaining = Math.Clamp(SprintRemaining + Time.Delta, 0f, sprintDuration);
        }

        if (IsSprintCooldown)
        {
            cooldownLeft -= Time.Delta;
            if (cooldownLeft <= 0f)
                IsSprintCooldown = false;
        }
        else
        {
            cooldownLeft = sprintCooldown;
        }

        // The fill is a fraction, 2 s left of 5 giving 0.4; the duration test avoids dividing by
        // zero.
        if (overlay?.Fill is { } fill && sprintDuration > 0f)
            fill.FillAmount = SprintRemaining / sprintDuration;
    }

    private void FadeBar(float rate)
    {
        // Without hideBarWhenFull the bar was built opaque and keeps that alpha.
        if (hideBarWhenFull && overlay?.Bar is { } bar)
            bar.Alpha = Math.Clamp(bar.Alpha + (rate * Time.Delta), 0f, 1f);
    }
}

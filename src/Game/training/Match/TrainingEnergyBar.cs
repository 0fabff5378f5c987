/*
 * Keeps a progress bar, its number and a loss strip in step with the energy left. SetEnergy sets
 * the range and comes before Spend, which lowers the slider's own value and takes the maximum from
 * it to size the strip. A timed flash then hides the strip, and the token source in flashRoutine
 * tells which flash is current.
 */
namespace TrainingSystem.TrainingMatch;

/// <summary>The energy left in a training match; a spend flashes the part lost for half a second.</summary>
public sealed class TrainingEnergyBar : Component
{
    public const float FlashSeconds = 0.5f;

    public UIProgressBar? Slider { get; set; }

    public UIText? ValueText { get; set; }

    /// <summary>Its fill shows the last loss as a share of the maximum.</summary>
    public UIImage? LossFlash { get; set; }

    /// <summary>
    /// Non-null while a flash runs. Each flash owns one source, linked to the component's
    /// destruction, and StopFlash both cancels and disposes it.
    /// </summary>
    private CancellationTokenSource? flashRoutine;

    public bool IsFlashing => flashRoutine != null;

    protected override void OnDestroy() => StopFlash();

    public void SetEnergy(float maxEnergy, float currentEnergy)
    {
        if (Slider != null)
        {
            Slider.Max = maxEnergy;
            Slider.Value = currentEnergy;
        }

        LossFlash?.SceneObject.SetActive(false);
        ShowValue(currentEnergy);
    }

    public void Spend(float amount)
    {
        if (amount <= 0f)
            return;
        float max = Slider?.Max ?? 0f;
        if (LossFlash != null)
        {
            LossFlash.SceneObject.SetActive(true);
            // The share lost: 15 of 60 fills 0.25. A maximum of 0 or no slider gives 0 instead of
            // a division by zero.
            LossFlash.FillAmount = max > 0f ? amount / max : 0f;
        }

        float value = 0f;
        if (Slider != null)
        {
            Slider.Value -= amount;
            value = Slider.Value;
        }

        ShowValue(value);
        // Ends the previous flash first, so its timer cannot hide the strip in the middle of this
        // one.
        StopFlash();
        if (SceneObject.ActiveInHierarchy)
        {
            flashRoutine = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
            Flash(flashRoutine).Forget("flashing the energy lost");
        }
    }

    private async Task Flash(CancellationTokenSource routine)
    {
        LossFlash?.SceneObject.SetActive(true);
        try
        {
            await Wait.Seconds(FlashSeconds, routine.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        LossFlash?.SceneObject.SetActive(false);
        if (flashRoutine == routine)
            StopFlash();
    }

    private void StopFlash()
    {
        flashRoutine?.Cancel();
        flashRoutine?.Dispose();
        flashRoutine = null;
    }

    private void ShowValue(float value)
    {
        if (ValueText != null)
            ValueText.Text = value.ToString("F0", CultureInfo.InvariantCulture);
    }
}

namespace GymSystem;

/// <summary>What the three gym minigames do alike: the combo display by tier, the countdown, the score panel, the prop swap and the difficulty check.</summary>
public static class GymMinigameParts
{
    /// <summary>Shows <paramref name="value"/>; when its combo tier changed, the counter takes the tier's scale and punches.</summary>
    public static void ShowCombo(GymMinigameController? controller, GymComboCounter? counter, int value, ref int lastIndex)
    {
        if (controller != null)
        {
            var increment = controller.FindComboIncrement(value, out int index);
            if (index != lastIndex)
            {
                lastIndex = index;
                counter?.SetBaseScale(increment.multiplier);
            }
        }

        counter?.SetCombo(value);
    }

    /// <summary>The seconds left, rounded up, pulsing from the panel's warning threshold; nothing without a difficulty.</summary>
    public static void ShowRemaining(GymScorePanel? panel, MinigameDifficulty? difficulty, float elapsed)
    {
        if (difficulty is null || panel is null)
            return;
        panel.SetRemainingTime((int)MathF.Ceiling(difficulty.duration - elapsed));
    }

    /// <summary>Clears the panel, marks the difficulty's tiers on it and shows it; nothing without both.</summary>
    public static void OpenScorePanel(GymScorePanel? panel, MinigameDifficulty? difficulty)
    {
        if (panel is null || difficulty is null)
            return;
        panel.Reset();
        panel.SetThresholds(difficulty.TierPoints);
        panel.SetActive(true);
    }

    public static void SwapProps(IEnumerable<SceneObject> resting, IEnumerable<SceneObject> inUse, bool used)
    {
        foreach (var obj in resting)
            obj.SetActive(!used);
        foreach (var obj in inUse)
            obj.SetActive(used);
    }

    /// <summary><paramref name="given"/> as <typeparamref name="T"/>; another kind or none is logged and refused.</summary>
    public static bool Accept<T>(MinigameDifficulty? given, out T? difficulty) where T : MinigameDifficulty
    {
        difficulty = given as T;
        if (difficulty is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} is not of type {1}", given, typeof(T).FullName));
        return difficulty != null;
    }
}

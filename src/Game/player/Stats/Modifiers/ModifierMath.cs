namespace PlayerSystem.ModifierSystem;

/// <summary>How a list of float modifiers combines: the first Equals replaces all; otherwise the sums of the two adds.</summary>
public static class ModifierMath
{
    /// <summary>True with the first Equals value; otherwise false with the sums of the percentages and the cumulative adds.</summary>
    public static bool TrySum(List<IModifier<float>> list, out float equals, out float percent, out float cumulative)
    {
        equals = 0f;
        percent = 0f;
        cumulative = 0f;
        foreach (var modifier in list)
        {
            switch (modifier.Operation)
            {
                case ModifierOperation.Equals:
                    equals = modifier.Value;
                    return true;
                case ModifierOperation.PercentageAdd:
                    percent += modifier.Value;
                    break;
                case ModifierOperation.CumulativeAdd:
                    cumulative += modifier.Value;
                    break;
            }
        }

        return false;
    }

    /// <summary>The first Equals value, else (<paramref name="value"/> + C) grown by P percent: effectiveness factors, caps, rule rates and intervals.</summary>
    public static float Combine(float value, List<IModifier<float>> list)
    {
        if (TrySum(list, out float equals, out float percent, out float cumulative))
            return equals;
        float sum = value + cumulative;
        return sum + (percent * sum / 100f);
    }
}

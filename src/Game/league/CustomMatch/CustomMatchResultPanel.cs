using FootbalSystem.MatchEngine;
using Managers;

namespace CustomMatchSystem;

/// <summary>The result line of a custom-match panel: praise after a success, encouragement after a failure.</summary>
public sealed class CustomMatchResultPanel : Component
{
    public const string WellDone = "UI/CustomMatch/Welldone";
    public const string NiceTry = "UI/CustomMatch/NiceTry";

    public UIText? resultText;

    public void SetResult(ScenarioOutcome result)
    {
        if (resultText != null)
            resultText.Text = Localization.Translate(result.IsSuccessful() ? WellDone : NiceTry);
        AdsController.Instance?.HideBannerAd();
    }
}

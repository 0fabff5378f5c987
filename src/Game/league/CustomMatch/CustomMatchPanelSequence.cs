/*
 * Steps through a list of panels with PanelIndex as the only cursor, which starts at 0 and is only
 * ever raised. ShowNext raises it every time, while ShowResult raises it only after a success, so
 * a failure shows the same panel again with its new result line. Both go through ShowOnly, which
 * also brings up the cursor that HideAll hides.
 */
using FootbalSystem.MatchEngine;
using Managers;
using UI.Hud;

namespace CustomMatchSystem;

/// <summary>The panels between the scenarios of the custom match, one shown at a time; a success moves on to the next one.</summary>
public sealed class CustomMatchPanelSequence : Component
{
    public List<SceneObject> panels = [];

    public int PanelIndex { get; private set; }

    public void ShowNext()
    {
        PanelIndex++;
        ShowOnly(PanelIndex);
    }

    public void ShowResult(ScenarioOutcome result)
    {
        Log.Info("Showing next panel");
        if (result.IsSuccessful())
            PanelIndex++;
        Log.Info("Panel " + PanelIndex);
        ShowOnly(PanelIndex);
        // ShowOnly accepts an index past the end and simply leaves no panel active, but indexing
        // the list would throw, hence the check.
        if (PanelIndex < panels.Count)
            panels[PanelIndex].GetComponent<CustomMatchResultPanel>()?.SetResult(result);
    }

    public void HideAll()
    {
        foreach (var panel in panels)
            panel.SetActive(false);
        CursorService.HideCursor(this);
    }

    protected override void OnEnable()
    {
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.OnlyExit;
        AdsController.Instance?.HideBannerAd();
    }

    private void ShowOnly(int index)
    {
        for (int i = 0; i < panels.Count; i++)
            panels[i].SetActive(i == index);
        CursorService.ShowCursor(this);
    }
}

/*
 * Lets the player pick a difficulty for one station and start it. Bind ties the panel to a
 * controller and its difficulties, and Open and Close show and hide it. Bind, Open and a language
 * change all go through BuildTabs, which ends in SelectTab, and that one method updates the start
 * button, the tab colours, the card and the reward rows. StartSelected then hands the chosen
 * difficulty back to the controller.
 */
using Managers;

namespace GymSystem;

/// <summary>The difficulty choice of a station: one tab per difficulty, its card and the range of rewards it can give.</summary>
public sealed class GymDifficultyPanel : Component
{
    public GymDifficultyCard? card;
    public SceneObject? rowsParent;
    public Func<SceneObject, GymRewardRow>? rowTemplate;
    /// <summary>
    /// A fixed set filled by position: tab i shows difficulty i, spare tabs are hidden, and
    /// difficulties beyond the last tab get none.
    /// </summary>
    public List<Tab> tabs = [];
    public UIButton? startButton;
    /// <summary>
    /// Kept when the panel closes, so the next Open returns to the same tab.
    /// </summary>
    public int selectedIndex;

    public GymMinigameController? Controller { get; private set; }

    public List<MinigameDifficulty> Difficulties { get; private set; } = [];

    public MinigameDifficulty? Selected { get; private set; }

    /// <summary>
    /// Takes the controller's own list, not a copy, so later changes to it show at the next
    /// BuildTabs.
    /// </summary>
    public void Bind(GymMinigameController controller)
    {
        Controller = controller;
        Difficulties = controller.difficulties;
        BuildTabs();
    }

    public void Open()
    {
        SceneObject.SetActive(true);
        BuildTabs();
        // Removing before adding leaves one subscription even if Open is called twice without a
        // Close between.
        Localization.LanguageChanged -= BuildTabs;
        Localization.LanguageChanged += BuildTabs;
        AdsController.Instance?.HideBannerAd();
    }

    public void Close()
    {
        Localization.LanguageChanged -= BuildTabs;
        SceneObject.SetActive(false);
    }

    public void SelectTab(MinigameDifficulty difficulty)
    {
        Selected = difficulty;
        // IndexOf gives -1 for a difficulty outside the list; Max turns that into 0, so the first
        // tab is coloured.
        selectedIndex = Math.Max(0, Difficulties.IndexOf(difficulty));
        if (startButton != null)
            startButton.Interactable = difficulty.AreRequirementsMet();
        for (int i = 0; i < tabs.Count; i++)
            tabs[i].Image.Colour = i == selectedIndex ? UIPalette.Accent : UIPalette.Panel;
        RefreshCard();
        RefreshPreview();
    }

    public void StartSelected()
    {
        if (Selected != null)
            Controller?.SelectDifficulty(Selected);
    }

    /// <summary>The preview rows: each first-tier reward with its range up to the last tier ("+5-15").</summary>
    public static List<(string Type, string Label, string Amount)> PreviewRows(MinigameDifficulty difficulty)
    {
        if (difficulty.starTiers.Count == 0)
            return [];
        var first = difficulty.starTiers[0].Rewards.ToList();
        var last = difficulty.starTiers[^1].Rewards.ToList();
        var rows = new List<(string, string, string)>();
        foreach (var reward in first)
        {
            // Rewards are paired by type name. "+5" in the first tier and "+15" in the last give
            // "+5-15", the second plus being trimmed. A type missing from the last tier gets no
            // row, and a single tier pairs with itself, as "+5-5".
            var top = last.Find(r => r.GetTypeName() == reward.GetTypeName());
            if (top is null)
                continue;
            rows.Add((reward.GetTypeName(), reward.GetLabel(), reward.GetAmountText() + "-" + top.GetAmountText().Trim('+')));
        }

        return rows;
    }

    private void BuildTabs()
    {
        for (int i = 0; i < tabs.Count; i++)
        {
            var (button, _, caption, handler) = tabs[i];
            bool used = i < Difficulties.Count;
            button.SceneObject.SetActive(used);
            if (!used)
                continue;
            var difficulty = Difficulties[i];
            caption.Text = $"<color={difficulty.color}>{Localization.Translate(difficulty.displayName)}</color>";
            // Runs at every rebuild, so the handler is removed first to keep one click from
            // selecting several times.
            button.Clicked -= handler.Select;
            button.Clicked += handler.Select;
        }

        // The clamp covers a list that has become shorter: index 4 with 3 difficulties selects
        // index 2. With an empty list the upper bound would be -1 and Math.Clamp would throw,
        // hence the check.
        if (Difficulties.Count > 0)
            SelectTab(Difficulties[Math.Clamp(selectedIndex, 0, Difficulties.Count - 1)]);
    }

    private void RefreshCard()
    {
        if (card is null || Controller is null || Selected is null)
            return;
        card.SetTitle(Localization.Translate(Controller.resultTitle));
        // With no current action the cost counts as 0. The card writes it negated, so a cost of 10
        // reads "-10".
        card.SetCost(Controller.CurrentAction?.energyCost ?? 0f);
        card.SetBestScore(Controller.GetBestScoreText(Selected.difficultyName));
        card.SetBadge(Controller.GetStarCount(Selected.difficultyName));
        card.SetRequirements(Selected.requirements.requirements.Where(r => !r.IsMet()).Select(r => r.GetFailureMessage()));
    }

    private void RefreshPreview()
    {
        if (rowsParent is null || rowTemplate is null || Selected is null)
            return;
        // Goes backwards so that a row leaving the list cannot shift those still to be visited,
        // and hides each row before destroying it.
        for (int i = rowsParent.Transform.Children.Count - 1; i >= 0; i--)
        {
            rowsParent.Transform.Children[i].SceneObject.SetActive(false);
            SceneObject.Destroy(rowsParent.Transform.Children[i].SceneObject);
        }
        foreach (var (_, label, amount) in PreviewRows(Selected))
            rowTemplate(rowsParent).SetContent(null, label, amount);
    }

    /// <summary>A difficulty tab: its button, the image that marks it selected, its caption and its click handler.</summary>
    public sealed record Tab(UIButton Button, UIImage Image, UIText Caption, TabHandler Handler);

    /// <summary>Chooses its tab's difficulty on the panel.</summary>
    public sealed class TabHandler : Component
    {
        public GymDifficultyPanel? panel;
        public int index;

        public void Select()
        {
            // The handler stays subscribed on a tab that has since been hidden, so the index is
            // checked against the current list.
            if (panel != null && index < panel.Difficulties.Count)
                panel.SelectTab(panel.Difficulties[index]);
        }
    }
}

/*
 * Fills the contract page from the player's services. Open finds the contract of the player's
 * team, writes the three amounts and then hands the progress terms to the goal list, which makes
 * the rows. Close closes that list before the page itself.
 */
using FootballSystem.Contracts;
using Managers;
using PlayerSystem.StatSystem;
using UI.Text;

namespace PlayerSystem.CharacterPanels;

/// <summary>The amounts and goals of the contract with the player's team; zeros and no goals without one.</summary>
public sealed class ContractPage : CharacterPanelTabSubContent
{
    public UIText? salaryText;
    public UIText? goalBonusText;
    public UIText? matchBonusText;
    public ContractGoalsList? goalList;

    private IPlayerManager? playerManager;

    /// <summary>An amount as the game writes money: 1500 is "$1,500" in English.</summary>
    public static string FormatAmount(int amount) => DisplayFormat.Money(amount);

    public override void Open()
    {
        playerManager = ServiceLocator.Get<IPlayerManager>();
        string contractId = playerManager?.GetStatRules()?.Registry.GetStat<TeamStat>()?.ModifiedValue ?? "";
        // The team's id doubles as the contract's id. An empty one skips the lookup, and a null
        // contract then passes through the ?. and ?? steps below as 0 for each amount and null for
        // the goals.
        var contract = contractId.Length > 0 ? playerManager?.GetContractManager()?.GetContract<Contract>(contractId) : null;
        SetAmount(salaryText, contract?.GetTerm<SalaryTerm>()?.Value ?? 0);
        SetAmount(goalBonusText, contract?.GetTerm<GoalBonusTerm>()?.Value ?? 0);
        SetAmount(matchBonusText, contract?.GetTerm<MatchBonusTerm>()?.Value ?? 0);
        base.Open();
        goalList?.Open(contract?.GetTerms<ProgressTerm>());
    }

    public override void Close()
    {
        goalList?.Close();
        base.Close();
    }

    private static void SetAmount(UIText? text, int amount)
    {
        if (text != null)
            text.Text = FormatAmount(amount);
    }
}

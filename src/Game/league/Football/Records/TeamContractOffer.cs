/*
 * Carries a club's pay offer as plain numbers that CareerSetup.ContractTerms turns into contract
 * terms; the setters accept any value, so the limits apply only when Check runs.
 */
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>What a contract with a club pays: weekly salary, goal bonus, sign-on fee, match bonus, and its length in years.</summary>
public sealed class TeamContractOffer : ISaveChecked
{
    public TeamContractOffer()
    {
    }

    /// <summary>
    /// Takes five ints in a row, so swapped arguments still compile.
    /// </summary>
    public TeamContractOffer(int salary, int goalBonus, int signOnFee, int matchBonus, int contractYears)
    {
        Salary = salary;
        GoalBonus = goalBonus;
        SignOnFee = signOnFee;
        MatchBonus = matchBonus;
        ContractYears = contractYears;
    }

    public int Salary { get; set; }

    public int GoalBonus { get; set; }

    /// <summary>
    /// At 0 nothing is paid, as CareerSetup.PaySignOnFee skips it.
    /// </summary>
    public int SignOnFee { get; set; }

    public int MatchBonus { get; set; }

    /// <summary>
    /// Starts at 1, the lower bound in Check, because an int's own default of 0 lies below it.
    /// </summary>
    public int ContractYears { get; set; } = 1;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Salary, 0, nameof(Salary));
        check.AtLeast(GoalBonus, 0, nameof(GoalBonus));
        check.AtLeast(SignOnFee, 0, nameof(SignOnFee));
        check.AtLeast(MatchBonus, 0, nameof(MatchBonus));
        check.InRange(ContractYears, 1, 20, nameof(ContractYears));
    }
}

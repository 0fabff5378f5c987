namespace FootballSystem;

/// <summary>What a contract with a club pays: weekly salary, goal bonus, sign-on fee, match bonus, and its length in years.</summary>
public sealed class TeamContractOffer
{
    public TeamContractOffer()
    {
    }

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

    public int SignOnFee { get; set; }

    public int MatchBonus { get; set; }

    public int ContractYears { get; set; } = 1;
}

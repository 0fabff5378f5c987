namespace FootballSystem.Contracts;

/// <summary>The club's weekly salary ("Salary").</summary>
public sealed class SalaryTerm(string name, int value) : AmountTerm(name, value);

/// <summary>Money per goal ("GoalBonus").</summary>
public sealed class GoalBonusTerm(string name, int value) : AmountTerm(name, value);

/// <summary>The one-time fee on signing ("SignOnFee").</summary>
public sealed class SignOnFeeTerm(string name, int value) : AmountTerm(name, value);

/// <summary>Money per match ("MatchBonus").</summary>
public sealed class MatchBonusTerm(string name, int value) : AmountTerm(name, value);

/// <summary>The salary factor of the next contract ("SalaryIncrease").</summary>
public sealed class SalaryIncreaseTerm(string name, float value) : FactorTerm(name, value);

/// <summary>The goal-bonus factor of the next contract ("GoalBonusIncrease").</summary>
public sealed class GoalBonusIncreaseTerm(string name, float value) : FactorTerm(name, value);

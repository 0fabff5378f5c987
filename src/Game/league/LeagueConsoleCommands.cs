/*
 * Console commands that only reply and leave the career's money and contracts unchanged.
 * LeagueModule lists this type among its console commands.
 */
using League.Finance;
using Managers;

namespace League;

/// <summary>The console commands of the career's money and contracts.</summary>
public static class LeagueConsoleCommands
{
    [ConsoleCommand("contract.completeQuests")]
    private static void CompleteContractQuests() => Log.Info("ContractManager not found");

    [ConsoleGroup("banking.")]
    private static class Banking
    {
        [ConsoleCommand("Invest")]
        private static void Invest(string investmentId, float amount)
        {
            // The reply depends on the finance service being found; without it the command ends
            // silently, and the arguments are not read in either case.
            if (ServiceLocator.Get<IFinanceManager>() != null)
                ConsoleReplies.NotInTheGame("Investments");
        }

        [ConsoleCommand("PlannedTransaction")]
        private static void PlannedTransaction(string customId, float moneyAmount, int repeatType, int remainingTimes)
        {
            if (ServiceLocator.Get<IFinanceManager>() != null)
                ConsoleReplies.NotInTheGame("Planned transactions");
        }
    }
}

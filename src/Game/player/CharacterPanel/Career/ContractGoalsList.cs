/*
 * Shows contract goals as pooled rows: ContractPage passes the progress terms to Open, and Close
 * flushes the rows before it hides the list.
 */
using FootballSystem.Contracts;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The goals of the team contract, one row each with its progress.</summary>
public sealed class ContractGoalsList : PooledListPanel<ContractGoalRow>
{
    public void Open(IReadOnlyList<ProgressTerm>? contractQuestRows)
    {
        // A second Open while the list is shown adds no rows, but does not refresh the old ones
        // either.
        if (IsShown)
            return;
        Show().Forget("showing the contract goals");
        if (contractQuestRows is not { Count: > 0 })
            return;
        foreach (var term in contractQuestRows)
        {
            term.Check();
            var goal = term.Value;
            var row = Get();
            string title = Localization.Format(goal.LabelTerm, goal.Target);
            string progress = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", goal.Current, goal.Target);
            // A goal at 2 of 8 shows "2/8" and a bar of 0.25; a target of 0 or less gives an empty
            // bar instead of a division by zero.
            row.Set(title, progress, goal.Target > 0 ? (float)goal.Current / goal.Target : 0f);
            // A pooled row may come back at any place among its siblings; moving it last keeps the
            // rows in the order of the terms.
            row.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public void Close()
    {
        if (!IsShown)
            return;
        Flush();
        Hide().Forget("hiding the contract goals");
    }
}

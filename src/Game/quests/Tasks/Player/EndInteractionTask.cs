namespace QuestSystem.Tasks;

/// <summary>Ends the player's interaction, after a delay of scaled seconds when one above zero is given.</summary>
public sealed class EndInteractionTask : PlayerControllerQuestTask
{
    public BBParameter<float> delay = new(0f);

    protected override string? OnValidate()
    {
        delay ??= new BBParameter<float>(0f);
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
        {
            if (delay.Value > 0f)
                p.EndInteraction(delay.Value);
            else
                p.EndInteraction();
        }

        EndAction(true);
    }
}

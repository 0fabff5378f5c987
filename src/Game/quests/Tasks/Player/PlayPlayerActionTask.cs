namespace QuestSystem.Tasks;

/// <summary>Plays an action animation on the player; it does not wait for it.</summary>
public sealed class PlayPlayerActionTask : PlayerControllerQuestTask
{
    public BBParameter<string> animationName = new("");

    protected override string? OnValidate()
    {
        animationName ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.GetAnimationSystem()?.animationPlayer?.PlayAction(animationName.Value ?? "", null);
        EndAction(true);
    }
}

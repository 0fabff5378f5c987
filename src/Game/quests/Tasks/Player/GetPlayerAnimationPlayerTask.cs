/*
 * Stores the result of the player's GetAnimationPlayer in a graph parameter for other tasks to
 * use. When the player is null after the base call, the parameter keeps its earlier value and the
 * action still ends with success.
 */
using UI.Animation;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's animation action player.</summary>
public sealed class GetPlayerAnimationPlayerTask : PlayerControllerQuestTask
{
    public BBParameter<AnimationActionPlayer?> animationPlayer = new();

    protected override string? OnValidate()
    {
        animationPlayer ??= new BBParameter<AnimationActionPlayer?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            animationPlayer.Value = p.GetAnimationPlayer();
        EndAction(true);
    }
}

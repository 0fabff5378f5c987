using FootballSystem;
using FootballSystem.Models;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Dresses the player's uniform in the kit of the player's club, as its first forward wears it: the shirt takes the
/// first kit colour and carries the kit's look (colours, number colour, shirt number and its atlas cells).
/// </summary>
public sealed class TeamShirtWorker : Component, IStateWorker
{
    public const string UniformPart = FootballerModelGenerator.Shirt;

    // A figure without a uniform part wears its shirt on these bones.
    private static readonly string[] shirtBones =
        [nameof(HumanBone.Spine), nameof(HumanBone.Chest), nameof(HumanBone.LeftUpperArm), nameof(HumanBone.RightUpperArm)];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (player is null)
            return;
        if (TeamKitApplier.PlayerTeam() is not { } team)
        {
            Log.Warning("TeamShirtWorker: the player has no known club; the uniform stays as it is.");
            return;
        }

        var forward = team.GetFootballers().FirstOrDefault(f => f.Position == FootballerPosition.Forward);
        var body = player.GetPlayerObject();
        var uniform = body.Transform.FindRecursive(UniformPart)?.SceneObject;
        var carrier = uniform ?? body;
        var kit = carrier.GetComponent<KitLook>() ?? carrier.AddComponent(new KitLook());
        kit.Dress(team, forward?.Id ?? "");
        var shirt = uniform is null ? ShirtRenderers(body) : [.. uniform.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Take(1)];
        foreach (var renderer in shirt)
            renderer.Colour = kit.TeamColours[0];
    }

    // The meshes hanging directly on the shirt's bones.
    private static List<MeshRenderer> ShirtRenderers(SceneObject body) =>
    [
        .. body.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.SceneObject.Transform.Parent is { } bone && shirtBones.Contains(bone.SceneObject.Name)),
    ];
}

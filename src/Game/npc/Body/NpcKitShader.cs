using FootballSystem;
using FootballSystem.Models;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// Dresses the NPC standing at <see cref="npcStation"/> in the player's club's kit: writes the logo, the kit picture,
/// the team and number colours and the atlas cells of the first forward's shirt number into the property block of the
/// NPC's shirt ("uni"), which its <see cref="NpcKitShirt"/> then shows. Nothing is painted without an NPC, a club or a forward.
/// </summary>
public sealed class NpcKitShader : Component
{
    public const string ShirtPart = FootballerModelGenerator.Shirt;
    public const string TeamLogo = "_TeamLogo";
    public const string NumberColor = "_NumberColor";
    public const string MainTex = "_MainTex";
    public const string Number1X = "_Number1_X";
    public const string Number1Y = "_Number1_Y";
    public const string Number2X = "_Number2_X";
    public const string Number2Y = "_Number2_Y";
    public const string Float = "_Float";

    /// <summary>"_TeamColor1" to "_TeamColor3", in the kit's colour order.</summary>
    public static readonly string[] TeamColors = ["_TeamColor1", "_TeamColor2", "_TeamColor3"];

    // One block reused for every paint; the renderer keeps its own copy.
    private readonly MaterialPropertyBlock block = new();

    public NpcStationMarker? npcStation;

    /// <summary>A painter beside <paramref name="station"/> that paints each NPC placed there.</summary>
    public static NpcKitShader Beside(NpcStationMarker station)
    {
        ArgumentNullException.ThrowIfNull(station);
        var obj = station.Transform.Parent is { } parent
            ? new SceneObject("NpcKitShader " + station.StationId, parent)
            : new SceneObject("NpcKitShader " + station.StationId, station.SceneObject.Scene ?? throw new InvalidOperationException("The station is in no scene; build it under a world first."));
        var painter = obj.AddComponent(new NpcKitShader { npcStation = station });
        station.onOccupied.AddListener(painter.Paint);
        return painter;
    }

    public void Paint()
    {
        if (npcStation is not { IsDestroyed: false } station || station.SceneObject.GetComponentInChildren<NpcController>() is not { } npc)
            return;
        if (TeamKitApplier.PlayerTeam() is not { } club)
            return;
        if (club.GetFootballers().FirstOrDefault(f => f.Position == FootballerPosition.Forward) is not { } forward)
            return;
        // Only a kit figure wears a shirt part: anyone else at the station keeps their own clothes.
        if (npc.Transform.FindRecursive(ShirtPart)?.SceneObject is not { } shirt || shirt.GetComponent<MeshRenderer>() is not { } renderer)
            return;

        var kit = shirt.GetComponent<KitLook>() ?? shirt.AddComponent(new KitLook());
        kit.Dress(club, forward.Id);
        Fill(block, kit, club.GetLogo(), club.GetKitSprite(forward.Position, 0));
        renderer.SetPropertyBlock(block);
        shirt.GetComponent<NpcKitShirt>()?.Show();
    }

    protected override void OnDestroy() => npcStation?.onOccupied.RemoveListener(Paint);

    private static void Fill(MaterialPropertyBlock block, KitLook kit, Sprite? logo, Sprite? kitPicture)
    {
        block.Clear();
        block.SetTexture(TeamLogo, logo);
        block.SetColour(NumberColor, kit.NumberColour);
        block.SetTexture(MainTex, kitPicture);
        for (int i = 0; i < TeamColors.Length; i++)
            block.SetColour(TeamColors[i], kit.TeamColours[i]);
        block.SetFloat(Number2X, kit.Number2.X);
        block.SetFloat(Number2Y, kit.Number2.Y);
        block.SetFloat(Number1X, kit.Number1.X);
        block.SetFloat(Number1Y, kit.Number1.Y);
        block.SetFloat(Float, kit.Spacing);
    }
}

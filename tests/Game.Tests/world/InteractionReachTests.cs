using System.Numerics;
using Engine.Cameras;

namespace Game.Tests.World;

/// <summary>How far off and at what look the player's view finds an interactable object: the home's bed.</summary>
public sealed class InteractionReachTests
{
    private const float BedFootZ = -1.7f; // the bed's foot end; it stretches 3 m back from there
    private const float BedX = -3.2f;

    [Theory]
    [InlineData(1.2f, 180f, 0f, true)]   // close, looking ahead over it
    [InlineData(2.3f, 180f, 0f, true)]   // a couple of steps back, still looking ahead
    [InlineData(1.5f, 180f, 12f, true)]  // a glance down
    [InlineData(4f, 180f, 0f, false)]    // across the room: out of reach
    [InlineData(1.5f, 180f, -30f, false)] // looking up at the ceiling
    [InlineData(1.5f, 90f, 0f, false)]   // turned away to the side
    public void TheBedIsFocusedFromAStandingDistanceLookingAhead(float distance, float pan, float tilt, bool focused)
    {
        using var home = new HomeGround();
        var bed = home.Station("Bed");
        home.Player.GetPlayerObject().Transform.Position = new Vector3(BedX, 0f, BedFootZ + distance);
        var look = home.Player.GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;
        look.Pan.Value = pan;
        look.Tilt.Value = tilt;
        look.Apply();
        home.Host.RunFor(0.2f);

        Assert.Equal(focused, home.Interaction.focused == bed);
    }
}

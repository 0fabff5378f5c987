using System.Numerics;
using Engine.Cameras;

namespace Game.Tests.World;

/// <summary>How far off and at what look the player's view finds an interactable object in the home.</summary>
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
        Look(home, new Vector3(BedX, 0f, BedFootZ + distance), pan, tilt);

        Assert.Equal(focused, home.Interaction.focused == bed);
    }

    // Each big piece offers its own options wherever the player looks at it, and nothing small in front takes them.
    [Fact]
    public void EachPieceOfTheHomeOffersItsOptionsWhereverItIsLookedAt()
    {
        (string Station, Vector3 At, float Pan, float Tilt)[] looks =
        [
            ("Bed", new Vector3(BedX, 0f, BedFootZ + 0.8f), 180f, 20f),       // at its foot
            ("Bed", new Vector3(BedX + 0.6f, 0f, BedFootZ + 0.8f), 180f, 20f), // at its foot, off to the side
            ("Bed", new Vector3(-1.3f, 0f, -3.2f), 270f, 15f),                 // along its long side
            ("Fridge", new Vector3(2.6f, 0f, -3.2f), 180f, 25f),               // the counter's near end, by the table
            ("Fridge", new Vector3(1.4f, 0f, -2.4f), 150f, 20f),               // the counter seen across the table
            ("Fridge", new Vector3(3.2f, 0f, -2.8f), 180f, 30f),               // the hob
            ("Fridge", new Vector3(3.8f, 0f, -2.8f), 180f, 10f),               // the fridge itself
            ("Radio", new Vector3(1.0f, 0f, -2.5f), 180f, 25f),                // the radio on the table
        ];
        using var home = new HomeGround();
        foreach (var (station, at, pan, tilt) in looks)
        {
            Look(home, at, pan, tilt);
            Assert.True(home.Interaction.focused?.SceneObject.Name == station, $"from {at} at {pan}/{tilt} the view finds {home.Interaction.focused?.SceneObject.Name ?? "nothing"}, not the {station}");
        }
    }

    private static void Look(HomeGround home, Vector3 at, float pan, float tilt)
    {
        home.Player.GetPlayerObject().Transform.Position = at;
        var look = home.Player.GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;
        look.Pan.Value = pan;
        look.Tilt.Value = tilt;
        look.Apply();
        home.Host.RunFor(0.2f);
    }
}

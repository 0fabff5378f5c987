using Managers;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// Developer screens of the home's stations, in a career standing in its home: "-uishow focus" stands two steps from the bed's foot and
/// looks ahead at it (its outline and option hint), "bed" also opens its panel; "door" and "toilet" look at those, and
/// "kitchen" opens the kitchen's panel; "bucket" looks at the cleaning bucket, "radio" at the radio on the table, "chair" sits down in the chair facing the TV (the hand reaches the remote and the TV comes on);
/// "wardrobe" tries the club's kit on before the wardrobe's mirror, "coffee" serves a meal on its plate and takes the mug of coffee; "cleaning" takes the mop, cleans the crumbs and scrubs a mud stain half clean.
/// </summary>
public static class HomeShowcase
{
    // Where the player stands, and the view's pan and tilt in degrees, to have the station in the middle of the view.
    private static readonly Dictionary<string, (Vector3 At, float Pan, float Tilt, bool Choose)> spots = new()
    {
        ["focus"] = (new Vector3(-3.2f, 0f, 0.3f), 180f, 4f, false),
        ["bed"] = (new Vector3(-3.2f, 0f, 0.3f), 180f, 4f, true),
        ["door"] = (new Vector3(-1.4f, 0f, -2.4f), -168f, 8f, false),
        ["kitchen"] = (new Vector3(3.3f, 0f, -2.7f), 150f, 18f, true),
        ["toilet"] = (new Vector3(-2.9f, 0f, 3.2f), -88f, 30f, false),
        ["bucket"] = (new Vector3(0.3f, 0f, -2.3f), 165f, 30f, false),
        ["radio"] = (new Vector3(1.0f, 0f, -2.5f), 180f, 25f, false),
        ["chair"] = (new Vector3(2.6f, 0f, -0.1f), 180f, 28f, true),
    };

    public const string Cleaning = "cleaning";
    public const string Wardrobe = "wardrobe";
    public const string Coffee = "coffee";

    public static IEnumerable<string> Values => spots.Keys.Append(Cleaning).Append(Wardrobe).Append(Coffee);

    // The player steps to the spot and looks; the detection finds the station and option 1 is chosen, as a click does.
    public static async Task Show(string what)
    {
        // A station used on screen is one the first day's tutorial would keep locked.
        if (spots.TryGetValue(what, out var spot) && spot.Choose)
            ServiceLocator.Get<UI.Tutorial.ITutorialManager>()?.SkipTutorial();
        if (spots.TryGetValue(what, out spot))
            await LookFrom(spot.At, spot.Pan, spot.Tilt, spot.Choose);
        else if (what == Cleaning)
            await ShowCleaning();
        else if (what == Wardrobe)
            await ShowWardrobe();
        else if (what == Coffee)
            await ShowCoffee();
    }

    // Before the wardrobe's mirror with the club's kit tried on.
    private static async Task ShowWardrobe()
    {
        await LookFrom(new Vector3(HomeWardrobe.MirrorSpotX - 0.2f, 0f, 3.4f), 90f, 15f, true);
        await Wait.Seconds(0.3f);
        InteractionPanel.GetInstance()?.ChooseOption(0);
    }

    // A meal served on its plate, and the mug of coffee taken in hand.
    private static async Task ShowCoffee()
    {
        var (at, pan, tilt, _) = spots["kitchen"];
        await LookFrom(at, pan, tilt, true);
        await Wait.Seconds(0.3f);
        InteractionPanel.GetInstance()?.ChooseOption(0);
        await LookFrom(at, pan, tilt, true);
        await Wait.Seconds(0.3f);
        InteractionPanel.GetInstance()?.ChooseOption(3);
    }

    // The mop in hand, the crumbs gone, and the view on a mud stain after half its scrubbing time.
    private static async Task ShowCleaning()
    {
        if (Engine.Loop.EngineLoop.Current?.Scenes.FindFirst<CleaningRound>() is not { } round
            || ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController() is not { } player)
            return;
        var mop = round.tools[0];
        mop.Take(player);
        foreach (var spot in round.spots.Where(s => s.cleanable is WorldProps.InstantCleanable and not WorldProps.PendingCleanable))
            spot.cleanable!.Clean(mop.cleaner!);
        var mud = round.spots.First(s => s.cleanable is WorldProps.TimedCleanable).Transform.Position;
        await LookFrom(mud + new Vector3(0f, 0f, 2f), 180f, 40f, false);
        mop.scriptedStroke = true;
        await Wait.Seconds(HomeCleaning.MudSeconds / 2f);
        mop.scriptedStroke = false;
    }

    /// <summary>
    /// Stands the player at <paramref name="at"/> looking by <paramref name="pan"/> and <paramref name="tilt"/> (degrees),
    /// lets the detection find the station ahead and, with <paramref name="choose"/>, chooses its first option.
    /// </summary>
    public static async Task LookFrom(Vector3 at, float pan, float tilt, bool choose)
    {
        if (ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController() is not PlayerController player
            || player.interaction is not { } interaction)
            return;
        player.GetPlayerObject().Transform.Position = at;
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<CameraPanTilt>() is { } look)
        {
            look.Pan.Value = pan;
            look.Tilt.Value = tilt;
            look.Apply();
        }

        await Wait.Seconds(0.3f);
        interaction.DetectNow();
        if (choose)
            interaction.Choose(0);
    }
}

namespace Developer;

/// <summary>
/// "-messengertest" starts a career in the first free slot, walks into the home and keeps a
/// <see cref="MessengerTestSender"/> across the worlds: K and L send the phone test messages, and every message the
/// player sends is answered.
/// </summary>
public static class MessengerTest
{
    public const string Switch = "-messengertest";

    public static void RunFromArguments(IReadOnlyList<string> args) => Start().Forget("starting the messenger test");

    public static async Task Start()
    {
        await UI.Util.UIShowcase.StartCareerAsync();
        Place();
    }

    /// <summary>Adds the sender to the scene kept across loads, so it goes with the player from world to world.</summary>
    public static MessengerTestSender Place()
    {
        var scenes = EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("The messenger test needs a running loop.");
        return new SceneObject(nameof(MessengerTestSender), scenes.KeptAcrossLoads).AddComponent(new MessengerTestSender());
    }
}

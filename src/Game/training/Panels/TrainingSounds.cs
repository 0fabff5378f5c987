using Managers;
using UI.Audio;

namespace TrainingSystem;

/// <summary>The sounds the training levels play by id.</summary>
public static class TrainingSounds
{
    public const string Start = "FootballStart";
    public const string ScoredPoint = "FootballScoredPoint";
    public const string Clapping = "Clapping";

    public static void Play(string id) => ServiceLocator.Get<IAudioManager>()?.PlayOneShot(id);
}

using Engine.Audio;
using Engine.Diagnostics;
using Engine.Resources;

namespace UI.Audio;

/// <summary>
/// The game's own sounds: tones, noise and chords rendered in memory at start-up from the recipes of the resource
/// "Sounds", and registered as resources under "Sounds/" + id, where the sound records find them.
/// </summary>
public static class GameSounds
{
    public const string RecipesResource = "Sounds";

    public static string PathOf(string clipId) => "Sounds/" + clipId;

    /// <summary>Renders and registers every recipe; a broken recipe is logged and skipped.</summary>
    public static int RegisterAll()
    {
        var recipes = Resources.Load<List<SoundRecipe>>(RecipesResource);
        if (recipes is null)
        {
            Log.Error($"The sound recipes ({RecipesResource}) could not be read; the game's sounds are missing.");
            return 0;
        }

        int count = 0;
        foreach (var recipe in recipes)
        {
            try
            {
                Resources.Register(PathOf(recipe.Id), SoundSynth.Render(recipe));
                count++;
            }
            catch (InvalidDataException e)
            {
                Log.Error($"The sound recipe \"{recipe.Id}\" in {RecipesResource} was skipped: {e.Message}");
            }
        }

        return count;
    }
}

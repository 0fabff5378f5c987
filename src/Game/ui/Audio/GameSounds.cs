namespace UI.Audio;

/// <summary>
/// The game's own sounds: tones, noise and chords rendered in memory from the recipes of the resource "Sounds", and
/// registered as resources under "Sounds/" + id, where the sound records find them. Each is rendered at its first
/// load, so that sounds not yet heard hold no memory (all of them held some 15 MiB at the main menu), or ahead, off
/// the loop's thread, for a world about to play them (<see cref="SoundRenders.RenderAheadAsync"/>).
/// </summary>
public static class GameSounds
{
    public const string RecipesResource = "Sounds";

    public static string PathOf(string clipId) => "Sounds/" + clipId;

    /// <summary>Reads the recipes on the calling thread (start-up calls it on another thread while the window opens), for <see cref="RegisterAll"/> to take.</summary>
    public static void ReadAhead() => Resources.Preload<List<SoundRecipe>>(RecipesResource);

    /// <summary>Registers every recipe, rendered at its first load; a broken recipe is logged then, and its sound stays missing.</summary>
    /// <returns>The renders of the registered sounds, to render some of them ahead.</returns>
    public static SoundRenders RegisterAll()
    {
        var renders = new SoundRenders();
        var recipes = Resources.Load<List<SoundRecipe>>(RecipesResource);
        if (recipes is null)
        {
            Log.Error($"The sound recipes ({RecipesResource}) could not be read; the game's sounds are missing.");
            return renders;
        }

        foreach (var recipe in recipes)
        {
            var render = renders.Add(recipe.Id, () => Render(recipe));
            Resources.RegisterLazy(PathOf(recipe.Id), () => render.Value);
        }

        return renders;
    }

    private static AudioClip? Render(SoundRecipe recipe)
    {
        try
        {
            return SoundSynth.Render(recipe);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"The sound recipe \"{recipe.Id}\" in {RecipesResource} was skipped: {e.Message}");
            return null;
        }
    }
}

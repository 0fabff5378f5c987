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

    /// <summary>
    /// Reads the recipes and renders them on the calling thread (start-up calls it on another thread while the window
    /// opens), for <see cref="RegisterAll"/> to register instead of rendering them on the loop. A recipe not rendered yet
    /// when it runs is rendered there as before.
    /// </summary>
    public static void RenderAhead()
    {
        // Handed out as soon as the recipes are read; each clip's slot is filled once its render is done.
        var held = PreloadCache.Read(RecipesResource, static () =>
            Resources.Preload<List<SoundRecipe>>(RecipesResource) is { } read ? new RenderedAhead(read) : null, out bool started);
        if (!started || !held.IsCompletedSuccessfully || held.GetAwaiter().GetResult() is not { } rendering)
            return;
        var recipes = rendering.Recipes;
        for (int i = 0; i < recipes.Count && PreloadCache.Holds(RecipesResource, held); i++)
        {
            try
            {
                Volatile.Write(ref rendering.Clips[i], SoundSynth.Render(recipes[i]));
            }
            catch (InvalidDataException)
            {
                // Rendered (and reported) again by RegisterAll.
            }
        }
    }

    /// <summary>Renders and registers every recipe; a broken recipe is logged and skipped.</summary>
    public static int RegisterAll()
    {
        var recipes = Resources.Load<List<SoundRecipe>>(RecipesResource);
        if (recipes is null)
        {
            Log.Error($"The sound recipes ({RecipesResource}) could not be read; the game's sounds are missing.");
            return 0;
        }

        var rendered = PreloadCache.TryTake<RenderedAhead?>(RecipesResource, out var early) && ReferenceEquals(early?.Recipes, recipes) ? early.Clips : null;
        int count = 0;
        for (int i = 0; i < recipes.Count; i++)
        {
            var recipe = recipes[i];
            try
            {
                var clip = rendered is null ? null : Volatile.Read(ref rendered[i]);
                Resources.Register(PathOf(recipe.Id), clip ?? SoundSynth.Render(recipe));
                count++;
            }
            catch (InvalidDataException e)
            {
                Log.Error($"The sound recipe \"{recipe.Id}\" in {RecipesResource} was skipped: {e.Message}");
            }
        }

        return count;
    }

    private sealed class RenderedAhead(List<SoundRecipe> recipes)
    {
        public readonly List<SoundRecipe> Recipes = recipes;
        public readonly AudioClip?[] Clips = new AudioClip?[recipes.Count];
    }
}

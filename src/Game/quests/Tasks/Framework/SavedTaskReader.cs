using Newtonsoft.Json.Linq;

namespace QuestSystem.Tasks;

internal static class SavedTaskReader
{
    /// <summary>The saved task under <paramref name="key"/>, or null (logged) when it is not a readable <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string key, JToken? token) where T : ActionTask
    {
        try
        {
            if (token is not null && TaskJson.Read(token, "saved quest task '" + key + "'") is T task)
                return task;
            Log.Error($"The saved quest task '{key}' is not a {typeof(T).Name}; it is left out.");
        }
        catch (GraphLoadException e)
        {
            Log.Error($"The saved quest task '{key}' could not be read and is left out: {e.Message}");
        }

        return null;
    }
}

/*
 * Groups a plain listener with typed listeners and value parameters, tagged by a kind that nothing
 * in the class acts on. The listeners are created unsubscribed and hear nothing until their own
 * Subscribe is called. By default Json.NET uses the field names as JSON names, so renaming a field
 * would detach it from the data in existing graphs.
 */
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>Authored listener set that no task reads; kept so that graphs holding it still load.</summary>
public sealed class SignalVariableSet
{
    public SignalValueKind kind;
    public SignalVariable plain = new();
    /// <summary>
    /// Each converter's type argument must match that of the parameter below it, so change both
    /// together.
    /// </summary>
    [JsonConverter(typeof(ParameterJsonConverter<string>))]
    public BBParameter<string> stringValue = new("");

    public IntSignalVariable intListener = new();
    [JsonConverter(typeof(ParameterJsonConverter<int>))]
    public BBParameter<int> intValue = new();

    public FloatSignalVariable floatListener = new();
    [JsonConverter(typeof(ParameterJsonConverter<float>))]
    public BBParameter<float> floatValue = new();

    public BoolSignalVariable boolListener = new();
    [JsonConverter(typeof(ParameterJsonConverter<bool>))]
    public BBParameter<bool> boolValue = new();

    public DateTimeSignalVariable dateListener = new();
    [JsonConverter(typeof(ParameterJsonConverter<DateTime>))]
    public BBParameter<DateTime> dateValue = new();

    public Vector2SignalVariable vector2Listener = new();
    [JsonConverter(typeof(ParameterJsonConverter<Vector2>))]
    public BBParameter<Vector2> vector2Value = new();

    public Vector3SignalVariable vector3Listener = new();
    [JsonConverter(typeof(ParameterJsonConverter<Vector3>))]
    public BBParameter<Vector3> vector3Value = new();

    public SceneObjectSignalVariable objectListener = new();
    [JsonConverter(typeof(ParameterJsonConverter<SceneObject?>))]
    public BBParameter<SceneObject?> objectValue = new();

}

namespace Engine.Animation;

// Parameters: set and read by name or by name hash; a name the controller lacks is logged once and ignored.
public sealed partial class Animator
{
    private readonly ParameterSet parameters = new();

    /// <summary>The controller's parameters (empty without one).</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters.Definitions;

    /// <summary>A name's hash, the same on every run (32-bit FNV-1a over its characters); parameters and states are found by it.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }

        return (int)hash;
    }

    /// <summary>Whether the controller has a parameter called <paramref name="name"/>.</summary>
    public bool HasParameter(string name) => parameters.Has(StringToHash(name));

    /// <summary>Sets the float <paramref name="name"/>.</summary>
    public void SetFloat(string name, float value) => Set(StringToHash(name), name, AnimatorParameterType.Float, value);

    /// <summary>Sets the float with the name hash <paramref name="hash"/>.</summary>
    public void SetFloat(int hash, float value) => Set(hash, null, AnimatorParameterType.Float, value);

    /// <summary>The float <paramref name="name"/> (0 when there is none).</summary>
    public float GetFloat(string name) => Get(StringToHash(name), name, AnimatorParameterType.Float);

    /// <summary>The float with the name hash <paramref name="hash"/>.</summary>
    public float GetFloat(int hash) => Get(hash, null, AnimatorParameterType.Float);

    /// <summary>Sets the int <paramref name="name"/>.</summary>
    public void SetInteger(string name, int value) => Set(StringToHash(name), name, AnimatorParameterType.Int, value);

    /// <summary>Sets the int with the name hash <paramref name="hash"/>.</summary>
    public void SetInteger(int hash, int value) => Set(hash, null, AnimatorParameterType.Int, value);

    /// <summary>The int <paramref name="name"/>.</summary>
    public int GetInteger(string name) => (int)Get(StringToHash(name), name, AnimatorParameterType.Int);

    /// <summary>Sets the bool <paramref name="name"/>.</summary>
    public void SetBool(string name, bool value) => Set(StringToHash(name), name, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>Sets the bool with the name hash <paramref name="hash"/>.</summary>
    public void SetBool(int hash, bool value) => Set(hash, null, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>The bool <paramref name="name"/>.</summary>
    public bool GetBool(string name) => Get(StringToHash(name), name, AnimatorParameterType.Bool) != 0f;

    /// <summary>The bool with the name hash <paramref name="hash"/>.</summary>
    public bool GetBool(int hash) => Get(hash, null, AnimatorParameterType.Bool) != 0f;

    /// <summary>Sets the trigger <paramref name="name"/>: it stays set until a transition testing it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => Set(StringToHash(name), name, AnimatorParameterType.Trigger, 1f);

    /// <summary>Sets the trigger with the name hash <paramref name="hash"/>.</summary>
    public void SetTrigger(int hash) => Set(hash, null, AnimatorParameterType.Trigger, 1f);

    /// <summary>Clears the trigger <paramref name="name"/>.</summary>
    public void ResetTrigger(string name) => Set(StringToHash(name), name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Clears the trigger with the name hash <paramref name="hash"/>.</summary>
    public void ResetTrigger(int hash) => Set(hash, null, AnimatorParameterType.Trigger, 0f);

    /// <summary>Whether the trigger <paramref name="name"/> is set.</summary>
    public bool IsTriggerSet(string name) => Get(StringToHash(name), name, AnimatorParameterType.Trigger) != 0f;

    /// <summary>A float parameter's value for a mixer that follows it; a name the controller lacks reads 0, logged once.</summary>
    internal float ReadFloat(string name) => Get(StringToHash(name), name, AnimatorParameterType.Float);

    internal float ParameterAt(int index) => parameters[index];

    internal void ConsumeTrigger(int index)
    {
        if (parameters.TypeAt(index) == AnimatorParameterType.Trigger)
            parameters[index] = 0f;
    }

    internal bool Holds(int index, AnimatorConditionMode mode, float threshold)
    {
        float value = parameters[index];
        return mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > threshold,
            AnimatorConditionMode.Less => value < threshold,
            AnimatorConditionMode.Equals => value == threshold,
            AnimatorConditionMode.NotEqual => value != threshold,
            _ => false,
        };
    }

    private void Set(int hash, string? name, AnimatorParameterType type, float value)
    {
        int index = parameters.Find(hash, type, name, this);
        if (index >= 0)
            parameters[index] = value;
    }

    private float Get(int hash, string? name, AnimatorParameterType type)
    {
        int index = parameters.Find(hash, type, name, this);
        return index >= 0 ? parameters[index] : 0f;
    }

    internal string OwnerPath => IsAttached ? SceneObject.Path : "(detached)";
}

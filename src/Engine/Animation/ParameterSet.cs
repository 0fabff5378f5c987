namespace Engine.Animation;

/// <summary>One animator's parameter values, found by name hash; a name or hash it does not have is logged once.</summary>
internal sealed class ParameterSet
{
    private readonly Dictionary<int, int> indexByHash = [];
    private readonly HashSet<int> warned = [];
    private AnimatorParameter[] definitions = [];
    private float[] values = [];

    public IReadOnlyList<AnimatorParameter> Definitions => definitions;

    public void Reset(IReadOnlyList<AnimatorParameter> parameters)
    {
        definitions = [.. parameters];
        values = new float[definitions.Length];
        indexByHash.Clear();
        warned.Clear();
        for (int i = 0; i < definitions.Length; i++)
        {
            indexByHash[definitions[i].Hash] = i;
            values[i] = definitions[i].DefaultValue;
        }
    }

    public bool Has(int hash) => indexByHash.ContainsKey(hash);

    public int IndexOf(int hash) => indexByHash.GetValueOrDefault(hash, -1);

    public float this[int index]
    {
        get => values[index];
        set => values[index] = value;
    }

    public AnimatorParameterType TypeAt(int index) => definitions[index].Type;

    /// <summary>The index of the parameter <paramref name="hash"/> of kind <paramref name="type"/>, or -1 (logged once) when there is none.</summary>
    public int Find(int hash, AnimatorParameterType type, string? name, Animator owner)
    {
        if (indexByHash.TryGetValue(hash, out int index))
        {
            if (definitions[index].Type == type)
                return index;
            if (warned.Add(hash))
                Log.Warning($"Animator on '{owner.OwnerPath}': the parameter '{definitions[index].Name}' is a {definitions[index].Type}, not a {type}.");
            return -1;
        }

        if (warned.Add(hash))
            Log.Warning($"Animator on '{owner.OwnerPath}': there is no parameter {(name is null ? $"with hash {hash}" : $"'{name}'")}.");
        return -1;
    }
}

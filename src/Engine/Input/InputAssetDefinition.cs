using Newtonsoft.Json;

namespace Engine.Input;

/// <summary>
/// What an input-actions asset holds: its maps with their actions and bindings, and its control schemes. Read from the
/// asset's JSON form with <see cref="FromJson"/>, or written out in code; <see cref="InputActionAsset.Create"/> builds the asset.
/// </summary>
/// <param name="Name">The asset's name.</param>
/// <param name="Maps">Its maps in order.</param>
/// <param name="ControlSchemes">Its control schemes in order.</param>
public sealed record InputAssetDefinition(string Name, IReadOnlyList<InputMapDefinition> Maps, IReadOnlyList<InputControlScheme> ControlSchemes)
{
    private static readonly JsonSerializerSettings jsonSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    /// <summary>Reads the JSON form ("name", "maps", "controlSchemes"); text that is not JSON, or an unknown action type, throws <see cref="FormatException"/>.</summary>
    public static InputAssetDefinition FromJson(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        InputAssetJson? file;
        try
        {
            file = JsonConvert.DeserializeObject<InputAssetJson>(json, jsonSettings);
        }
        catch (JsonException e)
        {
            throw new FormatException($"The input actions asset is not valid JSON: {e.Message}", e);
        }

        return file?.ToDefinition() ?? throw new FormatException("The input actions asset is empty.");
    }
}

/// <summary>One action map of an <see cref="InputAssetDefinition"/>.</summary>
/// <param name="Name">The map's name, unique in the asset.</param>
/// <param name="Actions">Its actions in order.</param>
/// <param name="Bindings">Its bindings in order; each names its action, and a composite's parts follow the composite.</param>
public sealed record InputMapDefinition(string Name, IReadOnlyList<InputActionDefinition> Actions, IReadOnlyList<InputBindingDefinition> Bindings);

/// <summary>One action of an <see cref="InputMapDefinition"/>.</summary>
/// <param name="Name">The action's name, unique in its map.</param>
/// <param name="Type">How it turns control values into phases.</param>
/// <param name="ExpectedControlType">The control type it expects ("Button", "Vector2", …).</param>
public sealed record InputActionDefinition(string Name, InputActionType Type, string ExpectedControlType)
{
    /// <summary>Action-level processors as written ("NormalizeVector2").</summary>
    public string Processors { get; init; } = "";

    /// <summary>Whether a control already actuated when the action is enabled counts at once.</summary>
    public bool InitialStateCheck { get; init; }
}

/// <summary>One binding of an <see cref="InputMapDefinition"/>; see <see cref="InputBinding"/>.</summary>
/// <param name="Path">The control path, or for a composite head its kind with parameters.</param>
/// <param name="Action">The name of the action it drives.</param>
public sealed record InputBindingDefinition(string Path, string Action)
{
    /// <summary>A composite's name, or a part's role ("up", "Modifier").</summary>
    public string Name { get; init; } = "";

    /// <summary>The control schemes it belongs to, separated by ";".</summary>
    public string Groups { get; init; } = "";

    /// <summary>Its processors as written.</summary>
    public string Processors { get; init; } = "";

    /// <summary>Whether this is a composite head.</summary>
    public bool IsComposite { get; init; }

    /// <summary>Whether this is a part of the composite before it.</summary>
    public bool IsPartOfComposite { get; init; }
}

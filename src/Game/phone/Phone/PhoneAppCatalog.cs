namespace Quarn.PhoneSystem;

/// <summary>
/// The apps the phone installs when it is set up, in icon order. Apps of later subsystems add their definition here
/// when their module is made, before the UI service builds the phone.
/// </summary>
public static class PhoneAppCatalog
{
    private static readonly List<PhoneAppDefinition> definitions = [];

    public static IReadOnlyList<PhoneAppDefinition> Definitions => definitions;

    /// <summary>Adds <paramref name="definition"/>, replacing one with the same id.</summary>
    public static void Register(PhoneAppDefinition definition)
    {
        definitions.RemoveAll(d => string.Equals(d.AppId, definition.AppId, StringComparison.Ordinal));
        definitions.Add(definition);
    }

    public static void Unregister(string appId) => definitions.RemoveAll(d => string.Equals(d.AppId, appId, StringComparison.Ordinal));
}

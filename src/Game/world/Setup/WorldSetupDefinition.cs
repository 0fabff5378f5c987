using util.RequirementSystem;

namespace WorldSetupSystem;

/// <summary>One world: its setup id (by convention its scene name), its scene and how entering it behaves.</summary>
public sealed class WorldSetupDefinition
{
    public string id = "";
    public bool rememberAsCurrent;
    public bool saveOnEnter;
    public string sceneName = "";
    public bool isAdditive;
    public bool blocksTimeSkip;
    public WorldSetupOptions options = new();
    public RequirementSet enterRequirements = new();
    public RequirementSet mapRequirements = new();
}

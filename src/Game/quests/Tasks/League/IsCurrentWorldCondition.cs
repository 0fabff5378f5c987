using Managers;
using WorldSetupSystem;

namespace QuestSystem.Tasks;

/// <summary>True in the named world, or with invert in every other one.</summary>
public sealed class IsCurrentWorldCondition : ConditionTask
{
    public bool invert;
    public BBParameter<string> setupId = new("");

    private IWorldSetupService? worldSetup;

    protected override string? OnValidate()
    {
        setupId ??= new BBParameter<string>("");
        return null;
    }

    protected override void OnEnable() => worldSetup = ServiceLocator.Get<IWorldSetupService>();

    protected override bool OnCheck() => (worldSetup?.CurrentSetupId == setupId.Value) != invert;
}

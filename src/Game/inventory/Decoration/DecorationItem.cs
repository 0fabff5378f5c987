using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace InventorySystem.Decoration;

/// <summary>A placed decoration on its spot: its comfort counts towards the home's comfort while it stands there.</summary>
public sealed class DecorationItem : ItemInstanceBehaviour
{
    public float comfort = 1f;
    public IReadOnlyList<DecorationPrerequisite> prerequisites = [];

    public float Comfort => comfort;

    /// <summary>Every prerequisite holds; a stat the player lacks fails its prerequisite.</summary>
    public bool RequirementsMet
    {
        get
        {
            if (prerequisites.Count == 0)
                return true;
            var registry = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
            return prerequisites.All(p => registry?.GetStatByName(p.Stat) is FloatStat stat && stat.ModifiedValue >= p.Value);
        }
    }

    public override void Use(object? user, IItemStash inventory)
    {
    }

    public override void OnUse(object? user)
    {
    }

    public override void Dispose() => SceneObject.Destroy(SceneObject);
}

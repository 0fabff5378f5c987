using Engine.Loop;
using Engine.Scenes;

namespace Managers;

/// <summary>Asks the platform to grant a configured item, from a button, an animation event or a station.</summary>
public sealed class PlatformItemGrantWorker : Component
{
    public int ItemId { get; set; }

    public void Grant() => PlatformServices.GrantItem(ItemId).Forget($"granting platform item {ItemId}");
}

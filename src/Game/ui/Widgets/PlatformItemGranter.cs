using Engine.Loop;
using Engine.Scenes;
using Managers;

namespace UI.Widgets;

/// <summary>Asks the platform to grant an item from an event wired in the scene; the answer is not awaited.</summary>
public sealed class PlatformItemGranter : Component
{
    public int ItemId { get; set; }

    public void Grant() => PlatformServices.GrantItem(ItemId).Forget($"granting platform item {ItemId}");
}

namespace InventorySystem.Samples;

/// <summary>A demonstration world item: using it makes a <see cref="SampleItemUser"/> eat.</summary>
public sealed class SampleWorldItem : ItemInstanceBehaviour
{
    public override void Use(object? user, IItemStash inventory)
    {
    }

    public override void OnUse(object? user)
    {
        if (user is SampleItemUser eater)
            eater.Eat();
    }

    public override void Dispose() => SceneObject.Destroy(SceneObject);
}

namespace InventorySystem.Samples;

/// <summary>A demonstration user of items: a number that items add to.</summary>
public sealed class SampleItemUser : Component
{
    public int Value { get; set; } = 100;

    public void Add(int amount) => Value += amount;

    public void Eat() => Log.Info("Player is eating.");
}

/*
 * Consuming the item looks for a SampleItemUser in whatever was passed as the user and raises its
 * Value by Amount.
 */
namespace InventorySystem.Samples;

/// <summary>A demonstration consumable: adds <see cref="Amount"/> to the <see cref="SampleItemUser"/> that uses it.</summary>
public sealed class SampleUsableItem : UsableItemDefinition
{
    public int Amount { get; init; } = 10;

    protected override void OnConsume(object? user)
    {
        // SampleItemUser is itself a Component, so its case has to precede the general one.
        var target = user switch
        {
            SampleItemUser direct => direct,
            Component component => component.GetComponent<SampleItemUser>(),
            SceneObject obj => obj.GetComponent<SampleItemUser>(),
            _ => null,
        };
        // Reached for a null user too; nothing is added then.
        if (target is null)
        {
            Log.Error("The user is not of the appropriate type.");
            return;
        }

        target.Add(Amount);
    }
}

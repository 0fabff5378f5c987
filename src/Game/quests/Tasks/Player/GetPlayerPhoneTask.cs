/*
 * Takes the phone from the player controller and stores it as a PhoneController.
 */
using Quarn.PhoneSystem;

namespace QuestSystem.Tasks;

/// <summary>Writes the phone the player holds.</summary>
public sealed class GetPlayerPhoneTask : PlayerControllerQuestTask
{
    public BBParameter<PhoneController?> phone = new();

    protected override string? OnValidate()
    {
        phone ??= new BBParameter<PhoneController?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // A phone of another type is written as null, while a missing player leaves the parameter
        // untouched.
        if (player.Value is { } p)
            phone.Value = p.GetPhone() as PhoneController;
        EndAction(true);
    }
}

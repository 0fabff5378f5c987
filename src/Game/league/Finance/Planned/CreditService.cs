/*
 * Fetches the saved credit container by name at construction, or has an empty one created and
 * handed to the containers, and keeps that one instance in Data from then on.
 */
using Managers;

namespace League.Finance;

/// <summary>Owns the career's saved credits; credits carry no further behaviour.</summary>
public sealed class CreditService
{
    public const string ContainerName = nameof(PlayerCreditData);

    public CreditService(IDataContainerManager containers)
    {
        ArgumentNullException.ThrowIfNull(containers);
        Data = FinanceContainers.TakeOrCreate<PlayerCreditData>(containers, ContainerName);
    }

    public PlayerCreditData Data { get; }

    public float GetCreditTotal() => 0f;

    public float GetCreditInstallment() => 0f;

    public void UpdateCredits()
    {
    }
}

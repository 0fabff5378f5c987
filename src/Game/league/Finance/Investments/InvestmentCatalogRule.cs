/*
 * Reads the catalog's text through the content check, deserializes it with the engine's data asset
 * settings and tests each offer. A missing or unreadable catalog gives one report and ends the
 * check. Otherwise each broken rule adds its own report, so one offer can yield several.
 */
using League.Finance;
using Newtonsoft.Json;

namespace GameContent;

/// <summary>
/// The investment catalog reads; every offer has its own id, a title, bounds with the minimum above 0 and not above the
/// maximum, at least one game day and a return curve with keys inside 0..1.
/// </summary>
internal sealed class InvestmentCatalogRule : IContentRule
{
    private const string File = InvestmentCatalog.ResourceName + ".json";

    public string Name => "investment catalog";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.ReadText(File) is not { } json)
        {
            check.Report(File, "", "The investment catalog is missing: the player could invest in nothing.");
            return;
        }

        InvestmentCatalog? catalog;
        try
        {
            catalog = JsonConvert.DeserializeObject<InvestmentCatalog>(json, Engine.Resources.Resources.DataAssetSettings);
        }
        catch (JsonException e)
        {
            check.Report(File, "", $"The catalog does not read: {e.Message}");
            return;
        }

        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var offer in catalog?.InvestmentOffers ?? [])
        {
            // Add returns false for an id already seen, so the later of two equal ids is reported.
            // The ordinal comparison matches FindOffer, which would return the first of them for
            // both.
            if (string.IsNullOrEmpty(offer.Id) || !ids.Add(offer.Id))
                check.Report(File, offer.Id, "Every offer needs an id of its own: holdings find their offer by it.");
            if (string.IsNullOrWhiteSpace(offer.Title))
                check.Report(File, offer.Id, "The offer has no title for its money texts.");
            // Equal bounds pass: [50, 50] takes exactly 50, while [0, 50] and [50, 40] are
            // reported.
            if (offer.MinAmount <= 0f || offer.MaxAmount < offer.MinAmount)
                check.Report(File, offer.Id, $"The bounds [{offer.MinAmount}, {offer.MaxAmount}] take no stake above 0.");
            if (offer.Days < 1)
                check.Report(File, offer.Id, "An offer returns after at least one game day.");
            // The empty curve needs its own test because Any is false without keys; inputs of
            // exactly 0 and 1 pass.
            if (offer.ReturnCurve.Count == 0 || offer.ReturnCurve.Any(k => k.X is < 0f or > 1f))
                check.Report(File, offer.Id, "The return curve needs keys with inputs inside 0..1.");
        }
    }
}

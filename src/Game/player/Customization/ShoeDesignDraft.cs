namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// The design of one pair while it is being edited: edits change only this copy; <see cref="Save"/> stores a copy of
/// it, and <see cref="Discard"/> goes back to what was last saved. Edits after a save never reach the stored design.
/// </summary>
public sealed class ShoeDesignDraft
{
    private readonly CustomShoesStore store;
    private Dictionary<string, CustomizationRecord> working;

    internal ShoeDesignDraft(CustomShoesStore store, string id)
    {
        this.store = store;
        Id = id;
        working = Stored();
    }

    /// <summary>The shoe item's GUID text.</summary>
    public string Id { get; }

    /// <summary>The working records by part name; change their fields to edit the design.</summary>
    public IReadOnlyDictionary<string, CustomizationRecord> Parts => working;

    /// <summary>Whether the working design differs from the stored one.</summary>
    public bool HasChanges
    {
        get
        {
            var stored = store.Get(Id)?.Parts ?? [];
            return stored.Count != working.Count
                || working.Any(p => !stored.TryGetValue(p.Key, out var s) || !s.SameAs(p.Value));
        }
    }

    public CustomizationRecord? GetPart(string partName) => working.GetValueOrDefault(partName);

    /// <summary>Stores a copy of the working design; later edits stay in the draft.</summary>
    public void Save() => store.SaveDesign(Id, working);

    /// <summary>Throws the edits away: the working design is the stored one again.</summary>
    public void Discard() => working = Stored();

    private Dictionary<string, CustomizationRecord> Stored() => store.Get(Id)?.CopyParts() ?? new(StringComparer.Ordinal);
}

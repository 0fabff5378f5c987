/*
 * Lists the player's relationships in rows taken from a pool. Open gives back the rows of an
 * earlier opening, then takes and sets one for each kind, so the values are read afresh; Close
 * gives the rows back.
 */
using Managers;
using Quarn.Utilities.Reward;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A row for every kind of the football database's relationship table, rebuilt at every opening.</summary>
public sealed class RelationshipsPage : CharacterPanelTabSubContent
{
    public Func<Transform, RelationshipRow>? rowTemplate;
    public Transform? container;

    private ViewPool<RelationshipRow>? pool;

    public IReadOnlyList<RelationshipRow> ActiveRows => pool?.Active ?? [];

    public override void Open()
    {
        base.Open();
        ReleaseAll();
        // Without a football database the page still opens, but empty.
        if (ServiceLocator.Get<IFootballManager>()?.Database?.Relationships is not { } relationships)
            return;
        foreach (var kind in relationships.Relationships.Keys)
        {
            var row = Pool().Take();
            row.Set(new RelationshipEntry(kind));
            row.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public override void Close()
    {
        base.Close();
        ReleaseAll();
    }

    public void ReleaseAll() => pool?.ReleaseAll();

    /// <summary>
    /// The pool is made when the first row is needed. Container and rowTemplate are read as a row
    /// is built, so they may be set after the component is added; a missing rowTemplate throws at
    /// the first row.
    /// </summary>
    private ViewPool<RelationshipRow> Pool() => pool ??= new ViewPool<RelationshipRow>(() =>
    {
        var parent = container ?? Transform;
        var make = rowTemplate ?? throw new InvalidOperationException($"{nameof(RelationshipsPage)} has no {nameof(rowTemplate)}.");
        return make(parent);
    });
}

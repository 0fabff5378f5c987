namespace Casino;

// The pointer over the felt: the spot under it through the main camera's screen ray lights up and shows its stake;
// pressing and letting go on the same spot stakes the rack's chip there.
public sealed partial class RouletteTableController
{
    private const float PointerReach = 20f;

    private RouletteBetSpot? hovered;
    private RouletteBetSpot? pressed;

    /// <summary>The chip a click stakes: the rack's selection, 0 with none.</summary>
    public float SelectedChip => TableUI?.Rack.CurrentValue ?? 0f;

    public RouletteBetSpot? Hovered => hovered;

    /// <summary>The see-through chip over the hovered spot, set by the builder.</summary>
    public GhostChipStack? Ghost { get; set; }

    /// <summary>The spot of this table under <paramref name="screenPoint"/>, through the main camera; null over the UI or off the felt.</summary>
    public RouletteBetSpot? SpotAt(System.Numerics.Vector2 screenPoint)
    {
        if (EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera || loop.UI.IsPointerOverUI(screenPoint))
            return null;
        var ray = camera.ScreenPointToRay(screenPoint, loop.Backend.Window.Size);
        if (!loop.Physics.Raycast(ray, out var hit, PointerReach))
            return null;
        return hit.Collider.SceneObject.GetComponent<RouletteBetSpot>() is { } spot && spot.Table == this ? spot : null;
    }

    private void Point()
    {
        if (EngineLoop.Current is not { } loop)
            return;
        var spot = SpotAt(loop.Devices.MousePosition);
        Hover(spot);
        var buttons = loop.Devices.MouseButtons;
        if (buttons.WasPressed(MouseButton.Left))
            pressed = spot;
        if (!buttons.WasReleased(MouseButton.Left))
            return;
        if (spot != null && spot == pressed)
        {
            PlaceBet(spot, SelectedChip);
            TableUI?.ShowStackLabel(spot);
            ShowGhost(spot);
        }

        pressed = null;
    }

    private void Hover(RouletteBetSpot? spot)
    {
        if (spot == hovered)
            return;
        hovered?.SetHighlight(false);
        hovered = spot;
        if (spot == null)
        {
            TableUI?.HideStackLabel();
            Ghost?.Clear();
            return;
        }

        spot.SetHighlight(true);
        TableUI?.ShowStackLabel(spot);
        ShowGhost(spot);
    }

    // The chip a click would add, on top of the spot's pile.
    private void ShowGhost(RouletteBetSpot spot)
    {
        if (Ghost == null)
            return;
        float height = spot.Pile.Chips.Count * (ChipStackPile.ChipHeight + 0.001f);
        Ghost.SetHome(spot.Transform.Position + (spot.Transform.Up * height));
        Ghost.SetAmount(SelectedChip);
    }

    private void ClearHover()
    {
        Hover(null);
        pressed = null;
    }
}

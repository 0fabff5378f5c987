namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Shows and hides the parts of the player's body by named model states ("FPS" shows no head, "Full_Off" nothing).</summary>
public sealed class PlayerModelSystem : Component, IPlayerSubsystem
{
    public List<PlayerModelPart> parts = [];
    public List<PlayerModelVariant> variants = [];

    private PlayerController? player;

    /// <summary>The state last applied; empty before any.</summary>
    public string CurrentState { get; private set; } = "";

    public void Bind(PlayerController player) => this.player = player;

    /// <summary>Applies the first variant named <paramref name="state"/>; an unknown name changes nothing.</summary>
    public void SetState(string state)
    {
        var variant = variants.FirstOrDefault(v => v.name == state);
        if (variant is null)
            return;
        foreach (var setting in variant.settings)
        {
            var part = parts.FirstOrDefault(p => p.name == setting.partName);
            if (part is null)
            {
                Log.Warning("Part not found: " + setting.partName);
                continue;
            }

            Apply(part, setting.mode);
        }

        CurrentState = state;
    }

    private static void Apply(PlayerModelPart part, ModelPartMode mode)
    {
        if (mode is not (ModelPartMode.MeshOn or ModelPartMode.MeshOff or ModelPartMode.ShadowOnly))
            return;
        part.attachment?.SetActive(mode == ModelPartMode.MeshOn);
        // The renderer draws no shadows, so a shadow-only part is simply not drawn.
        foreach (var renderer in part.renderers)
            renderer.Enabled = mode == ModelPartMode.MeshOn;
    }
}

namespace TrainingSystem;

/// <summary>The container of the level's own HUD while it is played.</summary>
public sealed class TrainingGamePlayPanel : TrainingPanel
{
    public const string PanelId = "TrainingGamePlayPanel";

    public override string UIId => PanelId;

    public override void OnShown()
    {
    }

    public override void OnHidden()
    {
    }
}

namespace FootbalSystem.MatchEngine;

/// <summary>The match's commentary tasks that dialogue trees may name, each under its type's name.</summary>
public static class MatchGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<MatchCommentaryLine>(nameof(MatchCommentaryLine));
        GraphKinds.RegisterAction<FootballerNamesTask>(nameof(FootballerNamesTask));
    }
}

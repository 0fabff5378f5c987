namespace TrainingSystem.TrainingMatch;

/// <summary>The training match's task kinds that position graphs may name, each under its type's name.</summary>
public static class TrainingMatchGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<DecreaseEnergyTask>(nameof(DecreaseEnergyTask));
        GraphKinds.RegisterAction<StartTrainingScenarioTask>(nameof(StartTrainingScenarioTask));
        GraphKinds.RegisterAction<SetTrainingMatchTextsTask>(nameof(SetTrainingMatchTextsTask));
        GraphKinds.RegisterAction<TrainingMatchPhaseTask>(nameof(TrainingMatchPhaseTask));
        GraphKinds.RegisterAction<EnterTrainingMatchTask>(nameof(EnterTrainingMatchTask));
    }
}

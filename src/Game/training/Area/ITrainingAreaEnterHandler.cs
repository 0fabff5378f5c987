namespace TrainingSystem;

/// <summary>Told when the target walks into a training-area zone.</summary>
public interface ITrainingAreaEnterHandler
{
    void OnEntered(SceneObject obj);
}

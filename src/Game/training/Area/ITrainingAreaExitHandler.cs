namespace TrainingSystem;

/// <summary>Told when the target walks out of a training-area zone.</summary>
public interface ITrainingAreaExitHandler
{
    void OnExited(SceneObject obj);
}

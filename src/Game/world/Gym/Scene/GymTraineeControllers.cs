namespace GymSystem;

/// <summary>
/// The animators of the trainees on the machines, with the parameters their minigames set: on the treadmill the
/// trainee walks from the start, runs while the pace is fast, both at the pace's speed, and stands again at the exit;
/// on the mat the trainee skips the rope from the start, at each jump, until it stops or ends.
/// </summary>
public static class GymTraineeControllers
{
    public const string Enter = "OnEnter";
    public const string Start = "OnStart";
    public const string Exit = "OnExit";
    public const string IsFast = "IsFast";
    public const string Speed = "Speed";
    public const string Jump = "OnJump";
    public const string Stop = "OnStop";
    public const string End = "OnEnd";

    public static AnimatorController Treadmill()
    {
        var controller = new AnimatorController("TreadmillTrainee")
            .AddParameter(Enter, AnimatorParameterType.Trigger)
            .AddParameter(Start, AnimatorParameterType.Trigger)
            .AddParameter(Exit, AnimatorParameterType.Trigger)
            .AddParameter(IsFast, AnimatorParameterType.Bool)
            .AddParameter(Speed, AnimatorParameterType.Float, 1f);
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Idle", HumanoidClips.Idle);
        layer.AddState("Walk", HumanoidClips.Walk, speedParameter: Speed).AddTransition(On("Run", IsFast, AnimatorConditionMode.If));
        layer.AddState("Run", HumanoidClips.Run, speedParameter: Speed).AddTransition(On("Walk", IsFast, AnimatorConditionMode.IfNot));
        layer.AddAnyStateTransition(On("Walk", Start, AnimatorConditionMode.If));
        layer.AddAnyStateTransition(On("Idle", Exit, AnimatorConditionMode.If));
        layer.AddAnyStateTransition(On("Idle", Enter, AnimatorConditionMode.If));
        return controller;
    }

    public static AnimatorController SkippingRope()
    {
        var controller = new AnimatorController("SkippingRopeTrainee")
            .AddParameter(Start, AnimatorParameterType.Trigger)
            .AddParameter(Jump, AnimatorParameterType.Trigger)
            .AddParameter(Stop, AnimatorParameterType.Trigger)
            .AddParameter(End, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Idle", HumanoidClips.Idle);
        layer.AddState("Skip", HumanoidClips.Get("SkipRope"));
        layer.AddAnyStateTransition(On("Skip", Start, AnimatorConditionMode.If));
        layer.AddAnyStateTransition(On("Skip", Jump, AnimatorConditionMode.If));
        layer.AddAnyStateTransition(On("Idle", Stop, AnimatorConditionMode.If));
        layer.AddAnyStateTransition(On("Idle", End, AnimatorConditionMode.If));
        return controller;
    }

    private static ControllerTransition On(string state, string parameter, AnimatorConditionMode mode) => new(state)
    {
        Duration = 0.15f,
        Conditions = [new AnimatorCondition(parameter, mode)],
    };
}

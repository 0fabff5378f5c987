namespace FootbalSystem.MatchEngine;

/// <summary>
/// A primitive keeper figure for scenario keepers: hand anchors on its hands, the hand and head rigs, and an animator
/// whose "BallIsShot" dives it to the side of "CatchX" (the keeper faces the shooter, so a crossing at world +x is its
/// left) and whose "Catch" holds the pose it was caught in, entered at the phase written to "Progress".
/// </summary>
public static class GoalkeeperModel
{
    public static readonly CharacterLook Look = new(new Colour(224, 172, 130), new Colour(35, 25, 20), new Colour(250, 190, 30), new Colour(25, 25, 30), new Colour(250, 190, 30), new Colour(25, 25, 30));

    public static SceneObject Build(ObjectParent parent, string name = "KeeperModel", CharacterLook? look = null)
    {
        var figure = PrimitiveCharacter.Build(parent, name, look ?? Look, out var animator);
        Dress(figure, animator);
        return figure;
    }

    private static void Dress(SceneObject figure, Animator animator)
    {
        if (figure.Transform.FindRecursive(GoalkeeperBase.RightHandAnchorName) is null)
            Anchor(figure, HumanBone.RightHand, GoalkeeperBase.RightHandAnchorName);
        if (figure.Transform.FindRecursive(GoalkeeperBase.LeftHandAnchorName) is null)
            Anchor(figure, HumanBone.LeftHand, GoalkeeperBase.LeftHandAnchorName);
        animator.Controller = CreateController(); // also when built under a hidden parent, which a look-up would skip
        GoalkeeperRigs.Attach(figure);
    }

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("ScenarioGoalkeeper")
            .AddParameter("Catch", AnimatorParameterType.Bool)
            .AddParameter("BallIsShot", AnimatorParameterType.Trigger)
            .AddParameter("CatchX", AnimatorParameterType.Float)
            .AddParameter("CatchY", AnimatorParameterType.Float)
            .AddParameter("Progress", AnimatorParameterType.Float)
            .AddParameter("MoveX", AnimatorParameterType.Float)
            .AddParameter("MoveY", AnimatorParameterType.Float)
            .AddParameter("MoveSpeed", AnimatorParameterType.Float)
            .AddParameter("Deflect", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        // Back in idle after a dive or a catch: the keeper is told it has returned.
        layer.DefaultState = layer.AddState("Idle", HumanoidClips.Idle).AddBehaviour<GoalkeeperStateHook>();
        foreach (string move in new[] { "DiveLeft", "DiveRight", "Catch" })
        {
            // The caught state plays the same motion from the phase the catch came at, so the ball lands in hands
            // that do not jump back to the motion's start.
            var clip = HumanoidClips.Get(move);
            layer.AddState(move, clip).AddTransition(new ControllerTransition(move + "Caught")
            {
                Duration = 0.05f,
                Conditions = [new AnimatorCondition("Catch", AnimatorConditionMode.If)],
            });
            layer.AddState(move + "Caught", clip).AddBehaviour<AnimatorPhaseCrossfade>();
        }

        layer.AddAnyStateTransition(Dive("DiveLeft", AnimatorConditionMode.Greater, 0.5f));
        layer.AddAnyStateTransition(Dive("DiveRight", AnimatorConditionMode.Less, -0.5f));
        layer.AddAnyStateTransition(new ControllerTransition("Catch")
        {
            Duration = 0.1f,
            Conditions = [new AnimatorCondition("BallIsShot", AnimatorConditionMode.If)],
        });
        return controller;
    }

    private static ControllerTransition Dive(string state, AnimatorConditionMode side, float threshold) => new(state)
    {
        Duration = 0.08f,
        Conditions = [new AnimatorCondition("BallIsShot", AnimatorConditionMode.If), new AnimatorCondition("CatchX", side, threshold)],
    };

    private static void Anchor(SceneObject figure, HumanBone bone, string name)
    {
        if (figure.Transform.FindRecursive(bone.ToString()) is not { } hand)
            return;
        var anchor = new SceneObject(name, hand);
        anchor.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
    }
}

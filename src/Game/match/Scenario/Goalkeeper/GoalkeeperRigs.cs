namespace FootbalSystem.MatchEngine;

/// <summary>
/// Gives a humanoid keeper figure the rigs its keeper drives: a two-bone hand IK per hand, reaching in a plane just in
/// front of the keeper, and a head aimed at the ball. The keeper finds them on the model and binds them to its ball.
/// </summary>
public static class GoalkeeperRigs
{
    // In the figure's own space (it faces +z): where the hands meet the ball, and the reach polygon around the body.
    private const float ReachDepth = 0.45f;
    private const float ReachHalfWidth = 3.2f;
    private const float ReachHeight = 2.9f;

    /// <summary>Adds the rigs to <paramref name="figure"/>; a figure without a human rig or with rigs already is left alone.</summary>
    public static void Attach(SceneObject figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        if (figure.GetComponentInChildren<HumanRig>(includeInactive: true) is not { } bones
            || figure.GetComponentInChildren<GoalkeeperHandIk>(includeInactive: true) != null)
            return;
        var chest = bones.Bone(HumanBone.Chest);
        var plane = Child(figure.Transform, "CatchPlane", new Vector3(0f, 1f, ReachDepth));
        var reach = Child(figure.Transform, "ReachArea", Vector3.Zero);
        Vector3[] corners =
        [
            new(-ReachHalfWidth, -0.2f, ReachDepth),
            new(-ReachHalfWidth, ReachHeight, ReachDepth),
            new(ReachHalfWidth, ReachHeight, ReachDepth),
            new(ReachHalfWidth, -0.2f, ReachDepth),
        ];
        foreach (var corner in corners)
            Child(reach, "Corner", corner);

        var hands = new SceneObject("HandRig", figure.Transform).AddComponent(new Rig());
        Hand(hands, bones, AvatarIkGoal.RightHand, GoalkeeperBase.RightHandAnchorName, chest, plane, reach);
        Hand(hands, bones, AvatarIkGoal.LeftHand, GoalkeeperBase.LeftHandAnchorName, chest, plane, reach);

        var head = new SceneObject("HeadRig", figure.Transform).AddComponent(new Rig { Weight = 0f });
        var look = Child(figure.Transform, "LookTarget", new Vector3(0f, 1.7f, 5f));
        var aim = head.SceneObject.AddComponent(new MultiAimConstraint
        {
            Constrained = bones.Bone(HumanBone.Head),
            Target = look,
            MaxAngle = 70f,
        });
        head.Add(aim);
        head.SceneObject.AddComponent(new GoalkeeperLookAtRig { rig = head, LookTarget = look });
    }

    private static void Hand(Rig rig, HumanRig bones, AvatarIkGoal goal, string anchorName, Transform? chest, Transform plane, Transform reach)
    {
        var obj = new SceneObject(goal.ToString() + "Ik", rig.Transform);
        var target = Child(rig.SceneObject.Transform.Parent ?? rig.Transform, goal.ToString() + "Target", Vector3.Zero);
        var constraint = obj.AddComponent(new TwoBoneIkConstraint { Target = target, Weight = 0f });
        constraint.BindLimb(bones, goal);
        rig.Add(constraint);
        var rest = bones.Transform.FindRecursive(anchorName) ?? constraint.Tip;
        if (rest != null)
        {
            target.Position = rest.Position;
            target.Rotation = rest.Rotation;
        }

        obj.AddComponent(new GoalkeeperHandIk
        {
            ikConstraint = constraint,
            IkTarget = target,
            restAnchor = rest,
            lookReference = chest,
            planeAnchor = plane,
            reachArea = reach,
        });
    }

    private static Transform Child(Transform parent, string name, Vector3 local)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = local;
        return obj.Transform;
    }
}

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A footballer figure a moment built, kept for the next moment of the match: the placement and active state of each
/// of its parts, its animators' controllers, its rigs' weights and the state of its parts that a moment changes, as
/// built, so that a figure taken again starts as a new one would.
/// </summary>
internal sealed class KeptFigure
{
    private readonly Transform[] parts;
    private readonly Vector3[] positions;
    private readonly Quaternion[] rotations;
    private readonly Vector3[] scales;
    private readonly bool[] active;
    private readonly Animator[] animators;
    private readonly AnimatorController?[] controllers;
    private readonly float[] speeds;
    private readonly bool[] rootMotion;
    private readonly bool[] animating;
    private readonly Rig[] rigs;
    private readonly float[] rigWeights;
    private readonly RigConstraint[] constraints;
    private readonly float[] constraintWeights;
    private readonly IKeptFigurePart[] changing;

    public KeptFigure(string footballerId, string teamId, SceneObject model)
    {
        FootballerId = footballerId;
        TeamId = teamId;
        Model = model;
        parts = [.. Descendants(model.Transform)];
        positions = [.. parts.Select(t => t.LocalPosition)];
        rotations = [.. parts.Select(t => t.LocalRotation)];
        scales = [.. parts.Select(t => t.LocalScale)];
        active = [.. parts.Select(t => t.SceneObject.ActiveSelf)];
        animators = [.. model.GetComponentsInChildren<Animator>(includeInactive: true)];
        controllers = [.. animators.Select(a => a.Controller)];
        speeds = [.. animators.Select(a => a.Speed)];
        rootMotion = [.. animators.Select(a => a.ApplyRootMotion)];
        animating = [.. animators.Select(a => a.Enabled)];
        rigs = [.. model.GetComponentsInChildren<Rig>(includeInactive: true)];
        rigWeights = [.. rigs.Select(r => r.Weight)];
        constraints = [.. model.GetComponentsInChildren<RigConstraint>(includeInactive: true)];
        constraintWeights = [.. constraints.Select(c => c.Weight)];
        changing = [.. model.GetComponentsInChildren<IKeptFigurePart>(includeInactive: true)];
    }

    // Each layer back in its default state and each parameter at its default, as a controller given anew starts, but
    // without building the controller's layer machines again; one given another controller gets its own back.
    private static void StartOver(Animator animator, AnimatorController? controller)
    {
        if (animator.Controller != controller || controller is null)
        {
            animator.Controller = controller;
            return;
        }

        animator.Rebind();
        var parameters = animator.Parameters;
        for (int i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i];
            switch (parameter.Type)
            {
                case AnimatorParameterType.Trigger when parameter.DefaultValue != 0f:
                    animator.SetTrigger(parameter.Hash);
                    break;
                case AnimatorParameterType.Trigger:
                    animator.ResetTrigger(parameter.Hash);
                    break;
                case AnimatorParameterType.Bool:
                    animator.SetBool(parameter.Hash, parameter.DefaultValue != 0f);
                    break;
                case AnimatorParameterType.Int:
                    animator.SetInteger(parameter.Hash, (int)parameter.DefaultValue);
                    break;
                default:
                    animator.SetFloat(parameter.Hash, parameter.DefaultValue);
                    break;
            }
        }
    }

    private static IEnumerable<Transform> Descendants(Transform root)
    {
        yield return root;
        foreach (var child in root.Children)
        {
            foreach (var part in Descendants(child))
                yield return part;
        }
    }

    public string FootballerId { get; }

    public string TeamId { get; }

    public SceneObject Model { get; }

    /// <summary>Whether it sits idle, waiting for a moment to take it.</summary>
    public bool Idle { get; set; }

    /// <summary>Puts every part back where it was built, starts each animator over from its controller's defaults and gives each rig its built weight.</summary>
    public void Reset()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            part.LocalPosition = positions[i];
            part.LocalRotation = rotations[i];
            part.LocalScale = scales[i];
            part.SceneObject.SetActive(active[i]);
        }

        for (int i = 0; i < animators.Length; i++)
        {
            StartOver(animators[i], controllers[i]);
            animators[i].Speed = speeds[i];
            animators[i].ApplyRootMotion = rootMotion[i];
            animators[i].Enabled = animating[i];
        }

        for (int i = 0; i < rigs.Length; i++)
            rigs[i].Weight = rigWeights[i];
        for (int i = 0; i < constraints.Length; i++)
            constraints[i].Weight = constraintWeights[i];
        foreach (var part in changing)
            part.Restore();
    }
}

/// <summary>A part of a kept figure that a moment changes beyond its placement: it goes back to how it was built.</summary>
internal interface IKeptFigurePart
{
    void Restore();
}

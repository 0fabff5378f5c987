/*
 * Provides a component that turns lifecycle hooks into text entries, so tests can assert their
 * order by comparing lists. Several recorders can share one list, and their names then show how
 * the hooks of different components interleave.
 */
using Engine.Scenes;

namespace Engine.Tests.Scenes;

/// <summary>Writes each hook it receives to a shared journal as "name:Hook".</summary>
internal sealed class Recorder(string name, List<string> journal) : Component
{
    /// <summary>
    /// When false, FixedUpdate, Update and LateUpdate write nothing, while Start and the other
    /// hooks are still recorded. Tests about creation or destruction can then step frames without
    /// filling the journal.
    /// </summary>
    public bool RecordFrames { get; set; } = true;

    protected override void Awake() => journal.Add($"{name}:Awake");

    protected override void OnEnable() => journal.Add($"{name}:OnEnable");

    protected override void Start() => journal.Add($"{name}:Start");

    protected override void FixedUpdate()
    {
        if (RecordFrames)
            journal.Add($"{name}:FixedUpdate");
    }

    protected override void Update()
    {
        if (RecordFrames)
            journal.Add($"{name}:Update");
    }

    protected override void LateUpdate()
    {
        if (RecordFrames)
            journal.Add($"{name}:LateUpdate");
    }

    protected override void OnDisable() => journal.Add($"{name}:OnDisable");

    protected override void OnDestroy() => journal.Add($"{name}:OnDestroy");
}

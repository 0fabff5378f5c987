namespace Engine.Graphs;

/// <summary>Builds a graph of one kind ("StateMachine", later dialogue and behaviour trees) from the root object of its file.</summary>
/// <param name="reader">Reads nodes, tasks and settings, and makes errors that name the file and node.</param>
/// <param name="root">The file's root object; "graph", "name" and "blackboard" are read by the caller.</param>
/// <param name="name">The graph's name.</param>
public delegate Graph GraphTypeReader(GraphReader reader, PlainJsonReader.Entry root, string name);

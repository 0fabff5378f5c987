namespace Engine.Rendering;

/// <summary>What the renderer sent for the last drawn frame's scene and UI: what a frame costs the graphics driver.</summary>
public sealed class RenderStats
{
    /// <summary>Mesh draw calls, an instanced call counting once.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Vertices sent, every instance counted.</summary>
    public long Vertices { get; private set; }

    /// <summary>Changes of shader, material colour or light between draw calls.</summary>
    public int StateChanges { get; private set; }

    /// <summary>Mesh renderers left out because they lay outside the camera's frustum or were smaller on screen than their least share.</summary>
    public int Culled { get; private set; }

    /// <summary>The UI's draw calls: one per run of quads that share a texture and a clip.</summary>
    public int UIDrawCalls { get; private set; }

    /// <summary>Changes of texture or clip between the UI's draw calls.</summary>
    public int UIStateChanges { get; private set; }

    /// <summary>Sets every count to zero; the renderer calls it as a frame starts.</summary>
    public void Reset() => (DrawCalls, Vertices, StateChanges, Culled, UIDrawCalls, UIStateChanges) = (0, 0, 0, 0, 0, 0);

    /// <summary>Counts one draw call of <paramref name="vertices"/> vertices, <paramref name="instances"/> times.</summary>
    public void CountDraw(int vertices, int instances = 1)
    {
        DrawCalls++;
        Vertices += (long)vertices * instances;
    }

    /// <summary>Counts one change of state.</summary>
    public void CountStateChange() => StateChanges++;

    /// <summary>Counts one UI draw call.</summary>
    public void CountUIDraw() => UIDrawCalls++;

    /// <summary>Counts one change of the UI's texture or clip.</summary>
    public void CountUIStateChange() => UIStateChanges++;

    /// <summary>Counts <paramref name="renderers"/> renderers culled.</summary>
    public void CountCulled(int renderers) => Culled += renderers;
}

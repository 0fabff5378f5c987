using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The merged meshes of the static scenery's chunks: every member's primitive placed in world space, its normals
/// turned as the lit shader turns them, its vertices in its colour. Made again when a chunk's members change, let go
/// when the chunk is no longer drawn. A chunk past the 16-bit index range is cut into several meshes.
/// </summary>
internal sealed class MergedScenery : IDisposable
{
    private const int MaxVertices = ushort.MaxValue + 1;

    private readonly GpuCache<SceneryChunk, List<Mesh>> cache = new(UnloadAll);

    /// <summary>The meshes of <paramref name="chunk"/>, made from the primitives of <paramref name="source"/> when its members changed.</summary>
    public List<Mesh> For(SceneryChunk chunk, Func<Primitive, Mesh> source)
    {
        var entry = cache.For(chunk, () => []);
        if (entry.Version != chunk.Version)
        {
            UnloadAll(entry.Value);
            entry.Value.Clear();
            Build(chunk.Members, source, entry.Value);
            entry.Version = chunk.Version;
        }

        return entry.Value;
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Clear();

    private static void UnloadAll(List<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            Rl.UnloadMesh(mesh);
    }

    private static void Build(IReadOnlyList<MeshRenderer> members, Func<Primitive, Mesh> source, List<Mesh> into)
    {
        int start = 0;
        while (start < members.Count)
        {
            int end = start, vertices = 0, triangles = 0;
            while (end < members.Count && (end == start || vertices + source(members[end].Mesh).VertexCount <= MaxVertices))
            {
                var mesh = source(members[end].Mesh);
                vertices += mesh.VertexCount;
                triangles += mesh.TriangleCount;
                end++;
            }

            into.Add(Merge(members, start, end, source, vertices, triangles));
            start = end;
        }
    }

    private static unsafe Mesh Merge(IReadOnlyList<MeshRenderer> members, int start, int end, Func<Primitive, Mesh> source, int vertexCount, int triangleCount)
    {
        var merged = new Mesh(vertexCount, triangleCount);
        merged.AllocVertices();
        merged.AllocNormals();
        merged.AllocColors();
        merged.AllocIndices();
        var vertices = merged.VerticesAs<Vector3>();
        var normals = merged.NormalsAs<Vector3>();
        var colours = merged.ColorsAs<Color>();
        var indices = merged.IndicesAs<ushort>();
        int v = 0, i = 0;
        for (int m = start; m < end; m++)
        {
            var renderer = members[m];
            var mesh = source(renderer.Mesh);
            var world = renderer.Transform.LocalToWorld;
            var colour = RaylibRenderer.ToRl(renderer.Colour);
            var from = mesh.VerticesAs<Vector3>();
            var fromNormals = mesh.NormalsAs<Vector3>();
            for (int k = 0; k < mesh.VertexCount; k++)
            {
                vertices[v + k] = Vector3.Transform(from[k], world);
                normals[v + k] = Vector3.Normalize(Vector3.TransformNormal(fromNormals[k], world));
                colours[v + k] = colour;
            }

            int count = mesh.TriangleCount * 3;
            if (mesh.Indices != null)
            {
                var fromIndices = mesh.IndicesAs<ushort>();
                for (int k = 0; k < count; k++)
                    indices[i + k] = (ushort)(v + fromIndices[k]);
            }
            else
            {
                for (int k = 0; k < count; k++)
                    indices[i + k] = (ushort)(v + k);
            }

            v += mesh.VertexCount;
            i += count;
        }

        Rl.UploadMesh(ref merged, false);
        return merged;
    }
}

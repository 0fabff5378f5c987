using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The capsule primitive: a sphere of diameter 1 cut at its equator and drawn apart into a capsule 2 high, centred.</summary>
internal static class CapsuleMesh
{
    public static Mesh Generate(int segments = 18, int ringsPerCap = 8)
    {
        int perRing = segments + 1;
        int rings = 2 * (ringsPerCap + 1);
        var mesh = new Mesh(rings * perRing, (rings - 1) * segments * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();

        int v = 0;
        for (int ring = 0; ring < rings; ring++)
        {
            // The top cap's rings run from the pole to the equator, the bottom cap's from the equator to the pole.
            bool top = ring <= ringsPerCap;
            int step = top ? ring : ring - 1;
            float theta = step * MathF.PI / (2 * ringsPerCap);
            float lift = top ? 0.5f : -0.5f;
            for (int s = 0; s < perRing; s++)
            {
                float phi = s * MathF.Tau / segments;
                var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                normals[v] = normal;
                vertices[v] = (normal * 0.5f) + new Vector3(0f, lift, 0f);
                uvs[v] = new Vector2(s / (float)segments, ring / (float)(rings - 1));
                v++;
            }
        }

        int i = 0;
        for (int ring = 0; ring < rings - 1; ring++)
        {
            for (int s = 0; s < segments; s++)
            {
                // Counter-clockwise seen from outside, so the faces are not culled.
                ushort a = (ushort)((ring * perRing) + s), b = (ushort)(a + 1), c = (ushort)(a + perRing), d = (ushort)(c + 1);
                indices[i++] = a;
                indices[i++] = b;
                indices[i++] = d;
                indices[i++] = a;
                indices[i++] = d;
                indices[i++] = c;
            }
        }

        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }
}

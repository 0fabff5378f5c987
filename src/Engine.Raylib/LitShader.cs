using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// One directional light with ambient, per pixel; colour from the material's diffuse colour. The instanced kind reads
/// each instance's placement from the instance transform and its colour from that matrix's bottom row, which an affine
/// placement leaves (0, 0, 0, 1), so meshes that differ only by colour share one call. The vertex-coloured kind draws
/// merged scenery, whose vertices are in world space and carry their own colours. The textured kind multiplies the
/// colour by a texture where a mask lets it show.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        out vec4 fragColour;
        void main()
        {
            fragNormal = normalize(mat3(matModel) * vertexNormal);
            fragColour = vec4(1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Merged scenery: placed in world space already, each vertex in its own colour.
    private const string ColouredVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec4 fragColour;
        void main()
        {
            fragNormal = normalize(vertexNormal);
            fragColour = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Textured meshes: the texture coordinates passed on for the texture and its mask.
    private const string TexturedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        out vec4 fragColour;
        out vec2 fragTexCoord;
        void main()
        {
            fragNormal = normalize(mat3(matModel) * vertexNormal);
            fragColour = vec4(1.0);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec4 fragColour;
        void main()
        {
            fragColour = vec4(instanceTransform[0][3], instanceTransform[1][3], instanceTransform[2][3], instanceTransform[3][3]);
            mat4 model = instanceTransform;
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            fragNormal = normalize(mat3(model) * vertexNormal);
            gl_Position = mvp * model * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColour;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec4 colour = colDiffuse * fragColour;
            vec3 lit = colour.rgb * lightColour * (ambient + (1.0 - ambient) * diffuse);
            finalColor = vec4(lit, colour.a);
        }
        """;

    // The texture (slot 0) multiplies the colour where the mask (slot 1) is red; elsewhere the colour stays plain.
    private const string TexturedFragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColour;
        in vec2 fragTexCoord;
        uniform vec4 colDiffuse;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            float mask = texture(texture1, fragTexCoord).r;
            vec4 colour = colDiffuse * fragColour * mix(vec4(1.0), texture(texture0, fragTexCoord), mask);
            vec3 lit = colour.rgb * lightColour * (ambient + (1.0 - ambient) * diffuse);
            finalColor = vec4(lit, colour.a);
        }
        """;

    private readonly int directionLoc;
    private readonly int colourLoc;
    private readonly int ambientLoc;

    public LitShader(bool instanced = false, bool vertexColoured = false, bool textured = false)
    {
        Shader = textured
            ? Rl.LoadShaderFromMemory(TexturedVertex, TexturedFragment)
            : Rl.LoadShaderFromMemory(instanced ? InstancedVertex : vertexColoured ? ColouredVertex : Vertex, Fragment);
        if (instanced && IsValid)
        {
            int location = Rl.GetShaderLocationAttrib(Shader, "instanceTransform");
            unsafe
            {
                // The library reads the instance transform attribute from the model matrix slot.
                Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = location;
            }

            HasInstanceTransform = location >= 0;
        }

        directionLoc = Rl.GetShaderLocation(Shader, "lightDirection");
        colourLoc = Rl.GetShaderLocation(Shader, "lightColour");
        ambientLoc = Rl.GetShaderLocation(Shader, "ambient");
    }

    public Shader Shader { get; }

    public bool IsValid => Rl.IsShaderValid(Shader);

    /// <summary>Whether the instanced kind found its instance transform, so instanced calls can use it.</summary>
    public bool HasInstanceTransform { get; }

    public void SetLight(Vector3 direction, Vector3 colour, float ambient)
    {
        Rl.SetShaderValue(Shader, directionLoc, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, colourLoc, colour, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}

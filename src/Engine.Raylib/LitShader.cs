using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>One directional light with ambient, per pixel; colour from the material's diffuse colour.</summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        out vec3 fragPosition;
        void main()
        {
            fragNormal = normalize(mat3(matModel) * vertexNormal);
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec3 lit = colDiffuse.rgb * lightColour * (ambient + (1.0 - ambient) * diffuse);
            finalColor = vec4(lit, colDiffuse.a);
        }
        """;

    private readonly int directionLoc;
    private readonly int colourLoc;
    private readonly int ambientLoc;

    public LitShader()
    {
        Shader = Rl.LoadShaderFromMemory(Vertex, Fragment);
        directionLoc = Rl.GetShaderLocation(Shader, "lightDirection");
        colourLoc = Rl.GetShaderLocation(Shader, "lightColour");
        ambientLoc = Rl.GetShaderLocation(Shader, "ambient");
    }

    public Shader Shader { get; }

    public bool IsValid => Rl.IsShaderValid(Shader);

    public void SetLight(Vector3 direction, Vector3 colour, float ambient)
    {
        Rl.SetShaderValue(Shader, directionLoc, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, colourLoc, colour, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}

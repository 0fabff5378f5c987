using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws the scene's picture (a render target) with vignette, colour grading and blur.</summary>
internal sealed class PostShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float vignette;
        uniform float desaturation;
        uniform vec3 tint;
        uniform float tintStrength;
        uniform float blur;
        out vec4 finalColor;
        void main()
        {
            vec3 colour = texture(texture0, fragTexCoord).rgb;
            if (blur > 0.0)
            {
                // A 9-tap tent over a radius of up to 4 pixels.
                vec2 r = texel * blur * 4.0;
                vec3 sum = colour * 4.0;
                sum += 2.0 * (texture(texture0, fragTexCoord + vec2(r.x, 0.0)).rgb + texture(texture0, fragTexCoord - vec2(r.x, 0.0)).rgb);
                sum += 2.0 * (texture(texture0, fragTexCoord + vec2(0.0, r.y)).rgb + texture(texture0, fragTexCoord - vec2(0.0, r.y)).rgb);
                sum += texture(texture0, fragTexCoord + r).rgb + texture(texture0, fragTexCoord - r).rgb;
                sum += texture(texture0, fragTexCoord + vec2(r.x, -r.y)).rgb + texture(texture0, fragTexCoord + vec2(-r.x, r.y)).rgb;
                colour = sum / 16.0;
            }
            float grey = dot(colour, vec3(0.299, 0.587, 0.114));
            colour = mix(colour, vec3(grey), desaturation);
            colour = mix(colour, colour * tint, tintStrength);
            vec2 centred = fragTexCoord - 0.5;
            float edge = smoothstep(0.25, 0.75, length(centred) * 1.2);
            colour *= 1.0 - vignette * edge;
            finalColor = vec4(colour, 1.0);
        }
        """;

    private readonly int texelLoc, vignetteLoc, desaturationLoc, tintLoc, tintStrengthLoc, blurLoc;

    public PostShader()
    {
        Shader = Rl.LoadShaderFromMemory(null, Fragment);
        texelLoc = Rl.GetShaderLocation(Shader, "texel");
        vignetteLoc = Rl.GetShaderLocation(Shader, "vignette");
        desaturationLoc = Rl.GetShaderLocation(Shader, "desaturation");
        tintLoc = Rl.GetShaderLocation(Shader, "tint");
        tintStrengthLoc = Rl.GetShaderLocation(Shader, "tintStrength");
        blurLoc = Rl.GetShaderLocation(Shader, "blur");
    }

    public Shader Shader { get; }

    public bool IsValid => Rl.IsShaderValid(Shader);

    public void Set(PostProcessing effects, int width, int height)
    {
        Rl.SetShaderValue(Shader, texelLoc, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(Shader, vignetteLoc, effects.Vignette, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, desaturationLoc, effects.Desaturation, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, tintLoc, new Vector3(effects.Tint.R, effects.Tint.G, effects.Tint.B) / 255f, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, tintStrengthLoc, effects.TintStrength, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, blurLoc, effects.Blur, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}

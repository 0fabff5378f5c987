/*
 * Compiles one fragment shader at construction and keeps its uniform locations, so each draw only
 * has to send values. Set passes the effects' strengths to the shader; BindBlurred then supplies
 * the second picture once the shader's mode is entered, and the picture being drawn arrives as
 * texture0. Construction, use and Dispose all need the window's graphics context.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws the scene's picture (a render target) with vignette, colour grading and its blurred copy mixed in.</summary>
internal sealed class PostShader : IDisposable
{
    /// <summary>
    /// Blur is mixed in first, so grading and vignette act on the blurred pixels too. The
    /// vignette's edge is 0 at the centre, about 0.78 at the middle of a side (0.5 * 1.2 = 0.6) and
    /// 1 in the corners (0.707 * 1.2 = 0.85, past 0.75).
    /// </summary>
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
        uniform sampler2D blurred;
        out vec4 finalColor;
        void main()
        {
            vec3 colour = texture(texture0, fragTexCoord).rgb;
            if (blur > 0.0)
                colour = mix(colour, texture(blurred, fragTexCoord).rgb, blur);
            float grey = dot(colour, vec3(0.299, 0.587, 0.114));
            colour = mix(colour, vec3(grey), desaturation);
            colour = mix(colour, colour * tint, tintStrength);
            vec2 centred = fragTexCoord - 0.5;
            float edge = smoothstep(0.25, 0.75, length(centred) * 1.2);
            colour *= 1.0 - vignette * edge;
            finalColor = vec4(colour, 1.0);
        }
        """;

    private readonly int texelLoc, vignetteLoc, desaturationLoc, tintLoc, tintStrengthLoc, blurLoc, blurredLoc;

    public PostShader()
    {
        // With null for the vertex stage the library uses its default one, which provides
        // fragTexCoord.
        Shader = Rl.LoadShaderFromMemory(null, Fragment);
        texelLoc = Rl.GetShaderLocation(Shader, "texel");
        // These names must match the uniforms in Fragment exactly: a lookup that fails gives -1,
        // not an exception.
        vignetteLoc = Rl.GetShaderLocation(Shader, "vignette");
        desaturationLoc = Rl.GetShaderLocation(Shader, "desaturation");
        tintLoc = Rl.GetShaderLocation(Shader, "tint");
        tintStrengthLoc = Rl.GetShaderLocation(Shader, "tintStrength");
        blurLoc = Rl.GetShaderLocation(Shader, "blur");
        blurredLoc = Rl.GetShaderLocation(Shader, "blurred");
    }

    public Shader Shader { get; }

    public bool IsValid => Rl.IsShaderValid(Shader);

    /// <summary>The blurred copy to mix in; call inside the shader's mode, since entering it unbinds extra textures.</summary>
    public void BindBlurred(Texture2D blurredPicture) => Rl.SetShaderValueTexture(Shader, blurredLoc, blurredPicture);

    /// <summary>Sets the effects; <paramref name="hasBlurred"/> false leaves the blur out.</summary>
    public void Set(PostProcessing effects, int width, int height, bool hasBlurred)
    {
        Rl.SetShaderValue(Shader, texelLoc, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(Shader, vignetteLoc, effects.Vignette, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, desaturationLoc, effects.Desaturation, ShaderUniformDataType.Float);
        // Scaled so that 255 becomes 1, which leaves a channel unchanged when multiplied.
        Rl.SetShaderValue(Shader, tintLoc, new Vector3(effects.Tint.R, effects.Tint.G, effects.Tint.B) / 255f, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, tintStrengthLoc, effects.TintStrength, ShaderUniformDataType.Float);
        // Zero skips the shader's blur branch, so no blurred picture needs binding.
        Rl.SetShaderValue(Shader, blurLoc, hasBlurred ? effects.Blur : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}

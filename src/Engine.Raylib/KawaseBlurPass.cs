/*
 * Softens a rendered picture by drawing it repeatedly through one four-sample shader. Run sizes
 * two targets through Prepare, then calls Blit once per step, each step reading the result of the
 * one before. The targets are kept between runs and remade only when the wanted size changes. The
 * returned texture belongs to this object, so it holds good only until the next Run, Unload or
 * Dispose.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Blurs the scene's picture by the <see cref="KawaseBlur"/> plan into one of two bilinear targets.</summary>
internal sealed class KawaseBlurPass : IDisposable
{
    /// <summary>
    /// Averages four diagonal samples, each offset texels away on both axes; alpha is always
    /// written as 1, so the source's transparency is dropped.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float offset;
        out vec4 finalColor;
        void main()
        {
            vec2 o = texel * offset;
            vec3 sum = texture(texture0, fragTexCoord + vec2(o.x, o.y)).rgb;
            sum += texture(texture0, fragTexCoord + vec2(-o.x, o.y)).rgb;
            sum += texture(texture0, fragTexCoord + vec2(o.x, -o.y)).rgb;
            sum += texture(texture0, fragTexCoord + vec2(-o.x, -o.y)).rgb;
            finalColor = vec4(sum * 0.25, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int texelLoc, offsetLoc;
    private RenderTexture2D first, second;

    public KawaseBlurPass()
    {
        shader = Rl.LoadShaderFromMemory(null, Fragment);
        texelLoc = Rl.GetShaderLocation(shader, "texel");
        offsetLoc = Rl.GetShaderLocation(shader, "offset");
    }

    public bool IsValid => Rl.IsShaderValid(shader);

    /// <summary>The blurred picture of <paramref name="source"/>, or null when the targets cannot be made.</summary>
    public Texture2D? Run(RenderTexture2D source, PostProcessing effects)
    {
        var (width, height) = KawaseBlur.TargetSize(source.Texture.Width, source.Texture.Height, effects.BlurDownsample);
        if (!Prepare(width, height))
            return null;
        float[] offsets = KawaseBlur.Offsets(effects.BlurPasses);
        Blit(source.Texture, first, offsets[0]);
        // A target cannot be read while it is drawn to, so the two swap roles and first always
        // holds the latest result. With four offsets: source to A, A to B, B to A, then A to B
        // below, and B is returned.
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            Blit(first.Texture, second, offsets[i]);
            (first, second) = (second, first);
        }

        Blit(first.Texture, second, offsets[^1]);
        return second.Texture;
    }

    /// <summary>
    /// Frees the targets but keeps the shader, so a later Run can make them again.
    /// </summary>
    public void Unload()
    {
        foreach (var target in new[] { first, second })
        {
            if (target.Id != 0)
                Rl.UnloadRenderTexture(target);
        }

        // Zeroed ids make a second Unload harmless and force Prepare to allocate.
        first = second = default;
    }

    public void Dispose()
    {
        Unload();
        Rl.UnloadShader(shader);
    }

    // The sample offset is in texels of the picture being read, so a smaller target reads wider.
    private void Blit(Texture2D from, RenderTexture2D to, float offset)
    {
        Rl.BeginTextureMode(to);
        Rl.BeginShaderMode(shader);
        Rl.SetShaderValue(shader, texelLoc, new Vector2(1f / from.Width, 1f / from.Height), ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(shader, offsetLoc, offset, ShaderUniformDataType.Float);
        // Render targets are stored bottom up: a negative height keeps every copy the same way up.
        Rl.DrawTexturePro(from, new Rectangle(0, 0, from.Width, -from.Height), new Rectangle(0, 0, to.Texture.Width, to.Texture.Height), Vector2.Zero, 0f, Color.White);
        Rl.EndShaderMode();
        Rl.EndTextureMode();
    }

    private bool Prepare(int width, int height)
    {
        if (first.Id != 0 && first.Texture.Width == width && first.Texture.Height == height)
            return true;
        Unload();
        first = Rl.LoadRenderTexture(width, height);
        second = Rl.LoadRenderTexture(width, height);
        if (first.Id == 0 || second.Id == 0)
            return false;
        // A sample falling between texels then blends its neighbours, widening the blur at no
        // extra fetches.
        Rl.SetTextureFilter(first.Texture, TextureFilter.Bilinear);
        Rl.SetTextureFilter(second.Texture, TextureFilter.Bilinear);
        return true;
    }
}

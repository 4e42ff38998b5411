using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

/// <summary>The four ways in which textures are read: repeated or not, with mipmaps or without.</summary>
sealed class GlSamplers(GL gl) : IDisposable
{
    // Leaning towards the larger mipmap keeps lettering on plans and posters crisp.
    const float MipmapBias = -0.5f;

    readonly uint[] samplers = new uint[4];

    public void Bind(int unit, bool repeats, bool hasMipmaps)
    {
        ref var sampler = ref samplers[(repeats ? 1 : 0) + (hasMipmaps ? 2 : 0)];
        if (sampler == 0)
        {
            sampler = gl.GenSampler();
            var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            gl.SamplerParameter(sampler, GLEnum.TextureWrapS, wrap);
            gl.SamplerParameter(sampler, GLEnum.TextureWrapT, wrap);
            gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
            gl.SamplerParameter(sampler, GLEnum.TextureLodBias, hasMipmaps ? MipmapBias : 0);
        }

        gl.BindSampler((uint)unit, sampler);
    }

    public void Dispose() => gl.DeleteSamplers(samplers);
}

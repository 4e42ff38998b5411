/*
 * Translates blend modes, custom factors and cull modes into OpenGL state, as extensions of the
 * context. Each entry point sets all the state it governs instead of relying on what the last draw
 * left, so draws can follow one another in any order. The material overload applies the mode's
 * defaults first and then lets the material's own settings override them.
 */
using Silk.NET.OpenGL;

namespace Vusk.Runtime.Rendering;

static class GlState
{
    /// <summary>Sets blending and depth for a surface whose colours are premultiplied.</summary>
    public static void SetBlending(this GL gl, BlendMode mode, bool testsDepth)
    {
        var isSolid = mode is BlendMode.Opaque or BlendMode.Cutout or BlendMode.DepthOnly;
        var shows = mode != BlendMode.DepthOnly;
        gl.Switch(EnableCap.DepthTest, testsDepth);
        // Only solid surfaces write depth by default, so something behind a blended one can still
        // be drawn after it. The mask also limits clears, which is why GlTarget.Begin turns it on
        // again.
        gl.DepthMask(isSolid);
        gl.ColorMask(shows, shows, shows, shows);
        gl.Switch(EnableCap.Blend, !isSolid);
        // The source already contains its alpha, so it is taken whole: 0.5 at alpha 0.5 over 1
        // gives 0.5 + 1 × 0.5 = 1.
        var (source, destination) = mode switch
        {
            BlendMode.Additive or BlendMode.Subtractive => (GLEnum.One, GLEnum.One),
            BlendMode.Multiply => (GLEnum.DstColor, GLEnum.OneMinusSrcAlpha),
            _ => (GLEnum.One, GLEnum.OneMinusSrcAlpha),
        };
        gl.BlendEquationSeparate(mode == BlendMode.Subtractive ? GLEnum.FuncReverseSubtract : GLEnum.FuncAdd, GLEnum.FuncAdd);
        gl.BlendFuncSeparate(source, destination, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>Sets blending and depth as the material asks, its own factors taking the place of its blend mode's.</summary>
    public static void SetBlending(this GL gl, Material material)
    {
        gl.SetBlending(material.Blend, material.DepthTest);
        if (material.DepthWrite is { } writes)
            gl.DepthMask(writes && material.Blend != BlendMode.DepthOnly);
        if (material.CustomBlend is not { } custom)
            return;

        // An opaque or cutout mode has just switched blending off, and the factors below have no
        // effect without it.
        gl.Enable(EnableCap.Blend);
        var operation = custom.Operation == BlendOperation.ReverseSubtract ? GLEnum.FuncReverseSubtract : GLEnum.FuncAdd;
        gl.BlendEquationSeparate(operation, GLEnum.FuncAdd);
        gl.BlendFuncSeparate(Factor(custom.Source), Factor(custom.Destination), GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    static GLEnum Factor(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => GLEnum.Zero,
        BlendFactor.One => GLEnum.One,
        BlendFactor.SourceAlpha => GLEnum.SrcAlpha,
        BlendFactor.OneMinusSourceAlpha => GLEnum.OneMinusSrcAlpha,
        _ => GLEnum.DstColor,
    };

    /// <summary>A mirror reverses the order of a triangle's corners, so it also reverses which order is the front.</summary>
    public static void SetCulling(this GL gl, CullMode mode, bool isMirrored = false)
    {
        gl.Switch(EnableCap.CullFace, mode != CullMode.Off);
        gl.CullFace(mode == CullMode.Front ? GLEnum.Front : GLEnum.Back);
        gl.FrontFace(isMirrored ? GLEnum.Ccw : GLEnum.CW);
    }

    static void Switch(this GL gl, EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}

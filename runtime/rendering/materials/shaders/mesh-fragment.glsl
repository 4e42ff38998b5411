in vec3 localPosition;
in vec3 worldPosition;
in vec3 vertexNormal;
in vec2 uv;
in vec4 vertexColor;

uniform mat4 viewMatrix;
// A point (w = 1) for a perspective camera, the direction towards it (w = 0) for an orthographic one.
uniform vec4 eyePosition;
uniform float time;
uniform float _Cutoff;

out vec4 result;

vec3 toEye()
{
    return normalize(eyePosition.xyz - worldPosition * eyePosition.w);
}

vec3 worldNormal()
{
#ifdef FLAT
    return normalize(cross(dFdy(worldPosition), dFdx(worldPosition)));
#else
    return vertexNormal * (gl_FrontFacing ? 1.0 : -1.0) / max(length(vertexNormal), 1e-6);
#endif
}

// Textures hold premultiplied colours, so that filtering leaves no dark fringes.
vec4 straight(vec4 texel)
{
    return vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
}

vec4 surface();

void main()
{
    vec4 color = clamp(surface(), 0.0, 1.0);
#ifdef CUTOUT
    if (color.a < _Cutoff)
        discard;
#endif
#if defined(BLENDED) && defined(STRAIGHT)
    result = color;
#elif defined(BLENDED)
    result = vec4(color.rgb * color.a, color.a);
#else
    result = vec4(color.rgb, 1.0);
#endif
}

uniform vec4 _Color;
// 0 multiplies the picture by the particle's colour, 1 overlays it, 2 takes its hue, 3 adds it by _ColorAddSubDiff.
uniform float _ColorMode;
// x scales the colour that is added, y > 0 keeps the size of the difference.
uniform vec4 _ColorAddSubDiff;

vec3 overlay(vec3 base, vec3 over)
{
    return mix(2.0 * base * over, 1.0 - 2.0 * (1.0 - base) * (1.0 - over), step(0.5, base));
}

vec4 surface()
{
    vec4 picture = read_MainTex(uv) * _Color;
    vec4 tint = vertexColor;
    vec3 rgb = picture.rgb * tint.rgb;
    if (_ColorMode > 2.5)
    {
        rgb = picture.rgb + tint.rgb * _ColorAddSubDiff.x;
        rgb = _ColorAddSubDiff.y > 0.0 ? abs(rgb) : rgb;
    }
    else if (_ColorMode > 1.5)
    {
        rgb = tint.rgb * dot(picture.rgb, vec3(0.299, 0.587, 0.114)) / max(dot(tint.rgb, vec3(0.299, 0.587, 0.114)), 1e-3);
    }
    else if (_ColorMode > 0.5)
    {
        rgb = overlay(picture.rgb, tint.rgb);
    }
    return vec4(rgb, picture.a * tint.a);
}

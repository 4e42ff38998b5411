uniform vec4 _Tint;
uniform float _Exposure;
uniform float _Rotation;

const float pi = 3.14159265;

vec4 surface()
{
#ifdef HAS_MainTex
    float yaw = atan(localPosition.x, localPosition.z) + radians(90.0 - _Rotation);
    float pitch = atan(localPosition.y, length(localPosition.xz));
    // The picture repeats sideways, but its top row must not blend with its bottom row.
    float margin = 0.5 / float(textureSize(_MainTex, 0).y);
    vec3 picture = read_MainTex(vec2(0.5 + yaw / (2.0 * pi), clamp(0.5 + pitch / pi, margin, 1.0 - margin))).rgb;
#else
    vec3 picture = vec3(0.5);
#endif
    return vec4(picture * _Tint.rgb * _Exposure * 2.0, _Tint.a);
}

uniform vec4 _Color;

// Particles carry no normals: they take the sky's light and half the sun's, as a surface facing the viewer would.
const vec3 daylight = vec3(0.56, 0.57, 0.59) + 0.5 * vec3(0.40, 0.38, 0.35);

vec4 surface()
{
    vec4 color = read_MainTex(uv) * _Color * vertexColor;
    return vec4(color.rgb * daylight, color.a);
}

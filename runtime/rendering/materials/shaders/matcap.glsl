uniform vec4 _Color;

vec4 surface()
{
    vec3 facing = mat3(viewMatrix) * worldNormal();
#ifdef HAS_MatCap
    vec3 ball = read_MatCap(facing.xy * 0.49 + 0.5).rgb;
#else
    // Without a picture: a pearl ball lit from the upper left.
    float lit = max(dot(facing, normalize(vec3(-0.4, 0.6, -0.7))), 1e-4);
    vec3 ball = mix(vec3(0.36, 0.40, 0.48), vec3(0.95), lit) + 0.3 * pow(lit, 40.0);
#endif
    return vec4(ball, 1.0) * read_MainTex(uv) * _Color * vertexColor;
}

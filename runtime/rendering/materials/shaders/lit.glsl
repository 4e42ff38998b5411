uniform vec4 _Color;
uniform vec3 _EmissionColor;
uniform float _Metallic;
uniform float _Roughness;

const vec3 toSun = normalize(vec3(0.35, 0.8, -0.5));
const vec3 sunLight = vec3(0.40, 0.38, 0.35);
const vec3 skyLight = vec3(0.56, 0.57, 0.59);
const vec3 groundLight = vec3(0.40, 0.38, 0.36);
// A little light from the viewer keeps the side away from the sun from going flat.
const float eyeLight = 0.16;

#ifdef REFLECTS
uniform samplerCube reflectionCube;
uniform float reflectionIntensity;
#endif

vec3 shadingNormal()
{
    vec3 normal = worldNormal();
#ifdef HAS_BumpMap
    // Meshes carry no tangents: they follow from how position and picture change across the screen.
    vec3 acrossX = cross(dFdy(worldPosition), normal);
    vec3 acrossY = cross(normal, dFdx(worldPosition));
    vec3 tangent = acrossX * dFdx(uv.x) + acrossY * dFdy(uv.x);
    vec3 bitangent = acrossX * dFdx(uv.y) + acrossY * dFdy(uv.y);
    float scale = sign(dot(dFdx(worldPosition), acrossX)) / max(max(length(tangent), length(bitangent)), 1e-20);
    normal = normalize(mat3(tangent * scale, bitangent * scale, normal) * (read_BumpMap(uv).xyz * 2.0 - 1.0));
#endif
    return normal;
}

vec4 surface()
{
    vec4 base = read_MainTex(uv) * _Color * vertexColor;
    vec3 normal = shadingNormal();
    vec3 eye = toEye();
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * read_OcclusionMap(uv).r;
    vec3 light = ambient + sunLight * max(dot(normal, toSun), 0.0) + eyeLight * max(dot(normal, eye), 0.0);

    float gloss = 1.0 - _Roughness * read_SpecGlossMap(uv).g;
    float metal = _Metallic;
#ifdef HAS_MetallicGlossMap
    metal = read_MetallicGlossMap(uv).b;
#endif
    float glint = pow(max(dot(normal, normalize(toSun + eye)), 1e-4), 4.0 + 90.0 * gloss * gloss) * gloss * gloss;

    // The surroundings are mirrored as the sun is: by gloss, and tinted by the surface as far as it is metal.
    vec3 mirrored = vec3(0.0);
#ifdef REFLECTS
    mirrored = texture(reflectionCube, reflect(-eye, normal)).rgb * reflectionIntensity * gloss * gloss
        * mix(vec3(1.0), base.rgb, metal);
#endif

    vec3 emission = _EmissionColor;
#ifdef HAS_EmissionMap
    // A picture given without a colour glows as it is.
    emission = read_EmissionMap(uv).rgb * (emission == vec3(0.0) ? vec3(1.0) : emission);
#endif
    return vec4(base.rgb * light + glint * mix(sunLight, base.rgb, metal) + mirrored + emission, base.a);
}

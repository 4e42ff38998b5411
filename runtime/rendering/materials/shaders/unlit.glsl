uniform vec4 _Color;

vec4 surface()
{
    return read_MainTex(uv) * _Color * vertexColor;
}

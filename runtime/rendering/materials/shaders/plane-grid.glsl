uniform vec4 _Color;
uniform vec4 _GridColor;
uniform float _UvRotation;
uniform vec4 _PlaneNormal;
uniform float _CellMetres;
uniform float _FillOpacity;

vec4 surface()
{
    // Lines a cell apart on the plane whose normal is given, turned about it, so planes side by side do not line up.
    vec3 up = normalize(_PlaneNormal.xyz + vec3(0.0, 1e-6, 0.0));
    vec3 across = normalize(abs(up.y) < 0.99 ? cross(up, vec3(0.0, 1.0, 0.0)) : cross(up, vec3(0.0, 0.0, 1.0)));
    vec3 along = cross(across, up);
    float turn = radians(_UvRotation);
    vec2 onPlane = vec2(dot(worldPosition, across), dot(worldPosition, along));
    vec2 cell = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * onPlane / _CellMetres;
    vec2 cellsPerPixel = max(fwidth(cell), vec2(1e-4));
    vec2 toLine = abs(fract(cell - 0.5) - 0.5) / cellsPerPixel;
    // Where cells shrink to a few pixels, as on a plane seen edge on, the lines would merge into a solid sheet.
    float crowding = clamp(max(cellsPerPixel.x, cellsPerPixel.y) * 4.0 - 0.4, 0.0, 1.0);
    float line = (1.0 - min(min(toLine.x, toLine.y), 1.0)) * (1.0 - crowding);
    vec4 colour = _Color * _GridColor;
    return vec4(colour.rgb, colour.a * mix(_FillOpacity, 1.0, line) * vertexColor.a);
}

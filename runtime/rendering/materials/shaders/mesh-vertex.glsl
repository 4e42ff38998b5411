layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;

uniform mat4 modelMatrix;
uniform mat4 normalMatrix;
uniform mat4 clipMatrix;

out vec3 localPosition;
out vec3 worldPosition;
out vec3 vertexNormal;
out vec2 uv;
out vec4 vertexColor;

void main()
{
    localPosition = inPosition;
    worldPosition = (modelMatrix * vec4(inPosition, 1.0)).xyz;
    vec3 normal = mat3(normalMatrix) * inNormal;
    vertexNormal = normal / max(length(normal), 1e-30);
    uv = inUv;
    vertexColor = inColor;
    gl_Position = clipMatrix * vec4(inPosition, 1.0);
}

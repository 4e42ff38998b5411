layout(location = 0) in vec4 inClipPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in float inAlpha;

out vec2 uv;
flat out float alpha;

void main()
{
    uv = inUv;
    alpha = inAlpha;
    gl_Position = inClipPosition;
}

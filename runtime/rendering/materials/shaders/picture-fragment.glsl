in vec2 uv;
flat in float alpha;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = texture(picture, uv) * alpha;
}

layout(location = 0) in vec2 inCorner;

void main()
{
    // At the near plane, so that nothing drawn afterwards passes the depth test there.
    gl_Position = vec4(inCorner, -1.0, 1.0);
}

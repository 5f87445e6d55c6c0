out vec2 screenPosition;

// One triangle that covers the screen, at the far plane.
void main()
{
    screenPosition = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(screenPosition, 1.0, 1.0);
}

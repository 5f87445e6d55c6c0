layout(location = 0) in vec3 position;

uniform mat4 modelToSquare;

void main()
{
    gl_Position = modelToSquare * vec4(position, 1.0);
}

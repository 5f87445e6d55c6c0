layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 viewProjection;

out vec3 worldPosition;
out vec4 vertexColor;
flat out vec3 faceNormal;
#ifdef TEXTURED
out vec2 vertexUv;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    worldPosition = world.xyz;
    vertexColor = color;
    faceNormal = normalize(mat3(normalModel) * normal);
#ifdef TEXTURED
    vertexUv = uv;
#endif
    gl_Position = viewProjection * world;
}

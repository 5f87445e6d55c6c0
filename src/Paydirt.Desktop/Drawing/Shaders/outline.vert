layout(location = 0) in vec3 position;
layout(location = 4) in vec3 outward;

uniform mat4 model;
uniform mat4 viewProjection;
uniform float widthPerMetre;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    float distanceAhead = (viewProjection * world).w;
    world.xyz += normalize(mat3(model) * outward) * widthPerMetre * distanceAhead;
    gl_Position = viewProjection * world;
}

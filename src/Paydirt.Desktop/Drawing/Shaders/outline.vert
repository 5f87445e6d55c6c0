layout(location = 0) in vec3 position;
layout(location = 4) in vec3 outward;

uniform mat4 model;
uniform mat4 viewProjection;
uniform float widthPerMetre;

void main()
{
    vec4 world = model * vec4(position, 1.0);

    // Equally wide on the screen within reach, and thinner beyond, where it would swallow the model.
    float distanceAhead = min((viewProjection * world).w, 2.5);
    world.xyz += normalize(mat3(model) * outward) * widthPerMetre * distanceAhead;
    gl_Position = viewProjection * world;
}

in vec2 screenPosition;

uniform vec3 forward;
uniform vec3 toRightEdge;
uniform vec3 toTopEdge;
uniform vec3 toSun;
uniform vec3 horizon;
uniform vec3 zenith;

out vec4 result;

void main()
{
    vec3 direction = normalize(forward + toRightEdge * screenPosition.x + toTopEdge * screenPosition.y);
    float height = max(direction.y, 0.0);
    vec3 color = mix(zenith * (1.0 - 0.18 * height), horizon, exp(-6.5 * height));

    float offSun = 1.0 - dot(direction, toSun);
    color = mix(color, horizon * 1.12, 0.55 * exp(-9.0 * offSun));
    color = mix(color, vec3(1.0, 0.96, 0.82), 0.85 * exp(-90.0 * offSun));
    color = mix(vec3(1.0, 1.0, 0.96), color, smoothstep(0.0006, 0.0009, offSun));

    // A grain of under one step hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(color + grain / 255.0, 1.0);
}

in vec3 worldPosition;
in vec4 vertexColor;
flat in vec3 faceNormal;
#ifdef TEXTURED
in vec2 vertexUv;
uniform sampler2D colorMap;
uniform sampler2D bumpMap;
uniform float bumpiness;
#endif

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 lightFromAbove;
uniform vec3 lightFromBelow;
uniform vec3 fogColor;
uniform float fogStart;
uniform float fogDensity;

uniform vec4 tint;
uniform vec3 emission;
uniform float bleach;
uniform float shine;
uniform float unlit;

// Two squares side by side, the near and the far one. For each: where its centre lies as the sun sees it, and the
// width of its texels in metres.
uniform sampler2D shadowAtlas;
uniform mat4 sunView;
uniform vec4 nearSquare;
uniform vec4 farSquare;

out vec4 result;

float isLit(ivec2 texel, float depth)
{
    return step(depth, texelFetch(shadowAtlas, texel, 0).r);
}

float filteredShadow(vec2 texel, float depth)
{
    ivec2 middle = ivec2(texel);
    vec2 f = fract(texel);
    vec3 across = vec3(1.0 - f.x, 1.0, f.x);
    vec3 rows;
    for (int y = 0; y < 3; y++)
    {
        rows[y] = dot(across, vec3(
            isLit(middle + ivec2(-1, y - 1), depth),
            isLit(middle + ivec2(0, y - 1), depth),
            isLit(middle + ivec2(1, y - 1), depth)));
    }
    return dot(rows, vec3(1.0 - f.y, 1.0, f.y)) / 4.0;
}

float sunVisibility(vec3 normal)
{
    vec3 seen = mat3(sunView) * worldPosition;
    vec2 fromNear = abs(seen.xy - nearSquare.xy);
    bool isNear = max(fromNear.x, fromNear.y) < nearSquare.w * SHADOW_SIZE * 0.49;
    vec4 square = isNear ? nearSquare : farSquare;

    // Lifted off the surface by a texel, so that a thin board does not shade itself.
    seen += mat3(sunView) * normal * square.w - square.xyz;
    vec2 place = seen.xy / (square.w * SHADOW_SIZE);
    vec2 texel = (clamp(place, -0.495, 0.495) + vec2(isNear ? 0.5 : 1.5, 0.5)) * SHADOW_SIZE;
    float fadedOut = clamp((max(abs(place.x), abs(place.y)) - 0.43) * 16.0, 0.0, 1.0);
    return max(filteredShadow(texel, seen.z / SHADOW_DEPTH + 0.5), isNear ? 0.0 : fadedOut);
}

#ifdef SHINY
// The light that comes out as full white.
const float BRIGHTEST = 1.28;

vec3 glints(vec3 albedo, vec3 normal, vec3 toEye, float sun)
{
    vec3 mirrored = reflect(-toEye, normal);
    float towardsSun = max(dot(mirrored, toSun), 0.0);
    float grazing = 1.0 - max(dot(normal, toEye), 0.0);
    grazing *= grazing;

    // Polish mirrors a bright, streaky sky, so that facets flash in turn as the viewer moves, even in the shade.
    float streaks = 0.5 + 0.5 * sin(dot(mirrored, vec3(7.0, 4.0, 9.0)));
    float flash = pow(streaks, 24.0) * shine * shine * shine;
    vec3 surroundings = albedo * shine * (0.3 + 0.3 * mirrored.y + 0.5 * streaks);
    vec3 highlight = sunlight * sun * pow(towardsSun, 40.0);
    vec3 sheen = 0.4 * lightFromAbove * grazing * grazing;
    return shine * (surroundings + (albedo + 0.25) * (highlight + 1.6 * flash) + sheen);
}
#endif

void main()
{
    vec4 color = vertexColor;
    color.rgb = mix(color.rgb, vec3(0.36 + 0.68 * dot(color.rgb, vec3(0.3, 0.59, 0.11))), bleach);
    color *= tint;

    vec3 toEye = eye - worldPosition;
    float eyeDistance = length(toEye);
    vec3 facing = dot(faceNormal, toEye) < 0.0 ? -faceNormal : faceNormal;
    vec3 normal = facing;
#ifdef TEXTURED
    color *= texture(colorMap, vertexUv);
    if (color.a < 0.02)
        discard;
    vec2 tilt = (texture(bumpMap, vertexUv).rg * 2.0 - 1.0) * bumpiness;
    normal = normalize(normal + vec3(tilt.x, 0.0, tilt.y));
#endif

    vec3 albedo = color.rgb * color.rgb;
    float sun = sunVisibility(facing);
    vec3 ambient = mix(lightFromBelow, lightFromAbove, normal.y * 0.5 + 0.5);

    // The sunlit side of the valley throws a little back, from off the sun's line, which gives shaded things form.
    float bounced = 0.16 * max(dot(normal, vec3(0.6 * toSun.z - toSun.x, 0.0, -0.6 * toSun.x - toSun.z)), 0.0);
    vec3 light = albedo * (ambient + sunlight * (sun * max(dot(normal, toSun), 0.0) + bounced)) + emission * emission;
#ifdef SHINY
    light = light * (1.0 - 0.5 * shine * shine) + glints(albedo, normal, toEye / eyeDistance, sun);

    // Too bright a colour keeps its hue and then pales, where clipping would turn gold to lemon.
    float excess = max(max(light.r, max(light.g, light.b)) / BRIGHTEST, 1.0);
    light = mix(light / excess, vec3(BRIGHTEST), clamp((excess - 1.2) * 0.35, 0.0, 0.8));
#endif

    vec3 shown = mix(sqrt(light / (1.0 + 0.22 * light)), color.rgb + emission, unlit);
    float clearness = exp(-fogDensity * max(eyeDistance - fogStart, 0.0));
    result = vec4(mix(fogColor, shown, clearness), color.a);
}

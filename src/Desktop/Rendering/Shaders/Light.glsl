uniform vec3 toSun;
uniform mat4 toShadow;
uniform float shadowTexel;
uniform sampler2DShadow shadowMap;

// Together they come to one on open ground, so that a lawn shows its palette colour.
const vec3 Sunlight = vec3(0.47, 0.39, 0.23);
const vec3 Skylight = vec3(0.60, 0.64, 0.73);

vec3 light(vec3 place, vec3 normal)
{
    // Looking up a little off the surface keeps it from shading itself.
    float sunlit = texture(shadowMap, (toShadow * vec4(place + normal * shadowTexel * 1.5, 1.0)).xyz);

    // The sky is brighter above and behind the viewer, which keeps facets apart in the shade.
    float sky = 1.0 + 0.08 * normal.y + 0.14 * normal.x;
    return Skylight * sky + Sunlight * max(dot(normal, toSun), 0.0) * sunlit;
}

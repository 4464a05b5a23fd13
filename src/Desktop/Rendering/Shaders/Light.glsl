uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 skylight;
uniform vec3 skySlope;
uniform mat4 toShadow;
uniform float shadowTexel;
uniform sampler2DShadow shadowMap;

vec3 light(vec3 place, vec3 normal)
{
    // Looking up a little off the surface keeps it from shading itself.
    float sunlit = texture(shadowMap, (toShadow * vec4(place + normal * shadowTexel * 1.5, 1.0)).xyz);
    return skylight * (1.0 + dot(normal, skySlope)) + sunlight * max(dot(normal, toSun), 0.0) * sunlit;
}

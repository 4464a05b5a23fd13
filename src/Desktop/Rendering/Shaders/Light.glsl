// Places and normals are in the light's own axes, in which it shines along +z and the shadow map is one unit wide.
uniform sampler2DShadow shadowMap;

float sunlit(vec3 place)
{
    return HasShadows ? texture(shadowMap, vec3(place.xy, place.z / ShadowDepth)) : 1.0;
}

vec3 light(vec3 place, vec3 normal)
{
    // Looking up a little off the surface keeps it from shading itself.
    return Skylight * (1.0 + dot(normal, SkySlope)) + Sunlight * max(-normal.z, 0.0) * sunlit(place + normal * ShadowTexel * 1.5);
}

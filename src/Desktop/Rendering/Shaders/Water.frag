// Wraps at 20 pi, so every speed below is a multiple of a tenth.
uniform float time;

in vec3 world;
in vec3 place;
in vec4 paint;
out vec4 pixel;

void main()
{
    float swell = sin(world.z * 0.13 + world.x * 0.05 + time * 0.4);
    float crests = sin(world.x * 0.62 + swell * 2.4 + time * 0.9) * sin(world.z * 0.29 - world.x * 0.17 - time * 0.5);
    float glint = smoothstep(0.88, 0.95, crests + 0.06 * swell);
    vec3 water = mix(paint.rgb * (1.0 + 0.025 * crests + 0.015 * swell), vec3(1.0), 0.3 * glint);
    pixel = vec4(water * mix(Skylight, vec3(1.0), sunlit(place - vec3(0.0, 0.0, ShadowTexel))), 1.0);
}

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in int bone;

uniform mat4 toClip;
uniform mat4 toLight;

// For each copy of the mesh: its tint, then three columns for each bone.
uniform samplerBuffer instances;
uniform int firstInstance;
uniform int instanceStride;

out vec3 world;
out vec3 place;
out vec4 paint;

void main()
{
    int instance = firstInstance + gl_InstanceID * instanceStride;
    int columns = instance + 1 + 3 * bone;
    vec4 rest = vec4(position, 1.0);
    world = vec3(
        dot(texelFetch(instances, columns), rest),
        dot(texelFetch(instances, columns + 1), rest),
        dot(texelFetch(instances, columns + 2), rest));
    paint = color * texelFetch(instances, instance);
    place = (toLight * vec4(world, 1.0)).xyz;
    gl_Position = toClip * vec4(world, 1.0);
}

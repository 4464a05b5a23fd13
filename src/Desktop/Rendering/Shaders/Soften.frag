uniform sampler2D picture;
uniform vec2 texel;

in vec2 spot;
out vec4 pixel;

float brightness(vec2 offset)
{
    return dot(texture(picture, spot + offset * texel).rgb, vec3(0.3, 0.5, 0.2));
}

// Blurs along an edge but not across it, which takes out the stair steps and keeps the edge sharp.
void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = 0.55 * texel * along * inversesqrt(dot(along, along) + 0.002);
    pixel = 0.5 * (texture(picture, spot + reach) + texture(picture, spot - reach));
}

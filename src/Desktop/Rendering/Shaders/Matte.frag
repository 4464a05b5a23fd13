in vec3 place;
in vec4 paint;
out vec4 pixel;

void main()
{
    vec3 normal = normalize(cross(dFdy(place), dFdx(place)));
    pixel = vec4(paint.rgb * light(place, normal), 1.0);
}

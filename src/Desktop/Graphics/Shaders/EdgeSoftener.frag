// Finds the direction of an edge from the brightness at a pixel's four corners, and blurs along it only.
uniform sampler2D picture;
uniform vec3 texel;
out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * texel.xy, 0.0).rgb;
}

float brightnessAt(vec2 offset)
{
    return dot(colorAt(offset), vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);

    // The flatter the staircase, the longer its steps. Where there is no edge, the reach shrinks to nothing.
    vec2 size = abs(along);
    vec2 reach = along / max(max(min(size.x, size.y) * 2.5, max(size.x, size.y) * 0.9), 0.06);
    pixel = vec4((colorAt(reach) + colorAt(-reach) + colorAt(vec2(0.0))) / 3.0, 1.0);
}

#ifdef DEPTH_ONLY
void main()
{
}
#else
in vec4 shaded;
in vec3 sunlit;
in vec3 shadowPoint;
out vec4 pixel; // Premultiplied.

uniform sampler2DShadow shadowMap;
uniform float shadowBlur;

#ifdef LAMPS
// A fixed count lets the loop unroll, which on the software rasteriser is far cheaper than skipping the dark ones.
#ifdef MANY_LAMPS
const int lampCount = 12;
#else
const int lampCount = 6;
#endif
in vec3 lampResponse;
in vec3 worldPoint;
uniform vec4 lamps[lampCount * 3]; // Centre and 1 / range squared; half size; colour.
#endif

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
uniform float saturation;
uniform float covering; // 0 adds light, 1 hides what lies behind.
#endif

#ifdef MASKED
uniform sampler2D mask;
#endif

float sunshine()
{
#if defined(UNLIT)
    return 0.0;
#elif defined(WIDE_SHADOWS)
    vec3 a = vec3(1.0, 0.4, 0.0) * shadowBlur;
    vec3 b = vec3(-0.4, 1.0, 0.0) * shadowBlur;
    return 0.2 * (texture(shadowMap, shadowPoint)
        + texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a)
        + texture(shadowMap, shadowPoint + b) + texture(shadowMap, shadowPoint - b));
#else
    return texture(shadowMap, shadowPoint);
#endif
}

void main()
{
    vec3 light = shaded.rgb + sunlit * sunshine();

#ifdef LAMPS
    // The brightest lamp wins, so that neighbouring rooms do not burn out where their lights overlap.
    vec3 lamplight = vec3(0.0);
    for (int i = 0; i < lampCount * 3; i += 3)
    {
        vec3 away = max(abs(worldPoint - lamps[i].xyz) - lamps[i + 1].xyz, 0.0);
        float reach = max(1.0 - dot(away, away) * lamps[i].w, 0.0);
        lamplight = max(lamplight, lamps[i + 2].rgb * (reach * reach));
    }
    light += lampResponse * lamplight;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    light *= texel.rgb;
    light = mix(vec3(dot(light, vec3(0.3, 0.59, 0.11))), light, saturation);
    pixel = vec4(light, texel.a * covering) * shaded.a;
#ifdef MASKED
    pixel *= texture(mask, texturePoint).g;
#endif
#else
    pixel = vec4(light, 1.0);
#endif
}
#endif

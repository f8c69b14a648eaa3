// Sun and ambient light are worked out per vertex, which leaves the software rasteriser little to do per pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float glow; // Below 0: shines by day as well.

#ifdef INSTANCED
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec2 saturationAndEmission;
#endif

uniform mat4 viewProjection;

#ifndef DEPTH_ONLY
uniform mat4 worldToShadow;
uniform float shadowTexel; // In world units.
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 keyLight;
uniform vec3 skyLight;
uniform vec3 bounceLight;
uniform float night;

out vec4 shaded;
out vec3 sunlit;
out vec3 shadowPoint;
#endif

#ifdef LAMPS
out vec3 lampResponse;
out vec3 worldPoint;
#endif

#ifdef TEXTURED
out vec2 texturePoint;
#endif

const vec3 lamplight = vec3(1.0, 0.86, 0.5);

void main()
{
#ifdef INSTANCED
    vec3 world = vec4(position, 1.0) * placement;
#else
    vec3 world = position;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec4 albedo = color;
    vec3 n = normal;
    float shine = max(-glow, min(glow, 1.0) * night);
#ifdef INSTANCED
    albedo *= tint;
    albedo.rgb = mix(vec3(dot(albedo.rgb, vec3(0.3, 0.59, 0.11))), albedo.rgb, saturationAndEmission.x);
    shine = max(shine, saturationAndEmission.y);
    mat3 axes = transpose(mat3(placement));
    n = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * n;
#endif
    n *= inversesqrt(max(dot(n, n), 1e-30));
    albedo.rgb = mix(albedo.rgb, lamplight, max(glow - 1.0, 0.0) * night);

    float facing = dot(n, toEye);
    float rim = 1.0 - clamp(facing, 0.0, 1.0);
    vec3 ambient = mix(bounceLight, skyLight, n.y * 0.5 + 0.5) * (0.86 + 0.16 * facing);
    ambient += skyLight * rim * rim * rim * 0.2 * max(n.y + 0.3, 0.0);

    float sun = clamp(dot(n, toSun) * 1.2, 0.0, 1.0);
    float gloss = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 24.0) * 0.3;

    shaded = vec4(albedo.rgb * mix(ambient, vec3(1.0), shine), albedo.a);
    sunlit = (albedo.rgb + gloss) * keyLight * sun * (1.0 - shine);
    shadowPoint = (worldToShadow * vec4(world + n * shadowTexel * 1.8, 1.0)).xyz * 0.5 + 0.5;
#endif

#ifdef LAMPS
    lampResponse = albedo.rgb * (0.84 + 0.16 * n.y) * (1.0 - shine);
    worldPoint = world;
#endif

#ifdef TEXTURED
    texturePoint = uv;
#endif
}

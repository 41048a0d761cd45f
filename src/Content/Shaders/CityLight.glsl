// What the city's surfaces share: the street grid, lamp light, reflections and the gloom between the houses.
#include "Lighting.glsl"

// Mirrors Duskmere.cs.
const float BLOCK_PITCH = 120.0;
const float KERB_OFFSET = 51.25;
const float LOT_OFFSET = 46.25;
const float ROAD_LEVEL = 35.0;
const float SHORELINE = 802.0;

const vec3 LAMP_COLOR = vec3(1.0, 0.6, 0.26);

uniform sampler2D _MiscsMap; // Tiling noise: broad in red, finer in green and blue, grain in alpha.
uniform vec4 _depth_fog; // Light left at the street, the heights between which it recovers, and the camera height that halves the effect.
uniform float _depth_invert; // 1 while the lamps are on: the streets then glow rather than darken.

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

// How much of a pixel lies within a half width of zero; thin lines grow faint with distance rather than flicker.
float within(float offset, float halfWidth, float pixel)
{
    return saturate((min(offset + 0.5 * pixel, halfWidth) - max(offset - 0.5 * pixel, -halfWidth)) / pixel);
}

// Lines through the whole numbers, melting into their average once a pixel spans one.
float lines(float at, float halfWidth, float pixel)
{
    return mix(within(fract(at + 0.5) - 0.5, halfWidth, pixel), 2.0 * halfWidth, smoothstep(0.25, 0.7, pixel));
}

vec2 fromBlockCentre(vec3 position) { return mod(position.xz + 0.5 * BLOCK_PITCH, BLOCK_PITCH) - 0.5 * BLOCK_PITCH; }

// The pools under the street lamps, worked out from the grid instead of from hundreds of lights.
vec3 lampLight(vec3 position)
{
    vec2 away = abs(fromBlockCentre(position));
    float along = min(away.x, away.y);
    vec3 offset = vec3(abs(along - 26.0) - 13.0, (position.y - ROAD_LEVEL) * 0.8, max(away.x, away.y) - KERB_OFFSET - 0.8);
    float pool = saturate(1.0 - dot(offset, offset) / 150.0);
    float ashore = step(max(abs(position.x), abs(position.z)), SHORELINE);
    return LAMP_COLOR * pool * pool * pool * 1.25 * _depth_invert * ashore;
}

void streetDepth(Fragment f, inout Surface s)
{
    float low = 1.0 - smoothstep(_depth_fog.y, max(_depth_fog.z, _depth_fog.y + 1.0), f.position.y);
    float fromAbove = 0.5 + 0.5 * saturate(cameraPosition.y / max(2.0 * _depth_fog.w, 1.0));
    s.occlusion *= mix(1.0, _depth_fog.x, low * fromAbove);
    s.emission += s.albedo * (lampLight(f.position) + LAMP_COLOR * low * low * low * 0.16 * _depth_invert);
}

// The sky as glass and water mirror it.
vec3 mirroredSky(vec3 direction)
{
    float height = abs(direction.y);
    vec3 horizon = fogColor(normalize(vec3(direction.x, height * 0.4, direction.z) + 1e-4));
    return mix(horizon, skyLight * vec3(0.75, 0.95, 1.25), smoothstep(0.0, 0.62, height));
}

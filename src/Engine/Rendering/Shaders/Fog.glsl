// The fog that every surface shares. It is clear until the globals below are set.
#include "Common.glsl"

uniform vec4 _FogColor;
uniform vec4 _DirectionalColor; // Glow toward the fog's direction; alpha is its strength.
uniform vec4 _DirectionalDir; // Points the way the glow's light travels, like the sun's forward axis.
uniform vec4 _FogDistances; // Start and end distance, then the heights where height fog is full and gone.
uniform vec4 _Miscs; // Height fog intensity and opacity, then the glow's fall-off.

// The fog's colour as seen along a direction, which is also the colour of the horizon there.
vec3 fogColor(vec3 direction)
{
    float toward = saturate(0.5 - 0.5 * dot(direction, _DirectionalDir.xyz));
    float glow = pow(max(toward, 1e-4), 4.0 * max(_Miscs.z, 0.05)) * _DirectionalColor.a;
    return mix(_FogColor.rgb, _DirectionalColor.rgb, saturate(glow));
}

float fogPresence()
{
#ifdef FOG_OFF
    return 0.0;
#else
    return _FogDistances.y > _FogDistances.x ? fogAmount : 0.0;
#endif
}

// How much of a point the fog hides: all of it at the end distance, and more of it sooner in the haze near the ground.
float fogCover(vec3 position)
{
    float range = distance(position, cameraPosition);
    float far = saturate((range - _FogDistances.x) / max(_FogDistances.y - _FogDistances.x, 1e-3));
    float low = 1.0 - saturate((position.y - _FogDistances.z) / max(_FogDistances.w - _FogDistances.z, 1e-3));
    float haze = low * _Miscs.y * (1.0 - exp2(-2.0 * range * _Miscs.x / max(_FogDistances.y, 1.0)));
    return (1.0 - (1.0 - far * far * (3.0 - 2.0 * far)) * (1.0 - saturate(haze))) * fogPresence();
}

// Melts a sky into the fog at and below the horizon.
vec3 fogSky(vec3 color, vec3 direction)
{
    float clear = smoothstep(0.0, 0.22, direction.y);
    return mix(color, fogColor(direction), (1.0 - clear) * (1.0 - clear) * fogPresence());
}

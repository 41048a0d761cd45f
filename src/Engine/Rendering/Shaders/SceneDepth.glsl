// Recovers where a pixel's surface lies from the depth buffer.
#include "Common.glsl"

uniform sampler2D _DepthMap;

// In the camera's space: x right, y up, z ahead.
vec3 viewPosition(vec2 uv)
{
    float depth = textureLod(_DepthMap, uv, 0.0).r * 2.0 - 1.0;
    float ahead = orthographic > 0.5 ? (depth - projectionTerms.w) / projectionTerms.z : projectionTerms.w / (depth - projectionTerms.z);
    return vec3((uv * 2.0 - 1.0) * projectionTerms.xy * mix(ahead, 1.0, orthographic), ahead);
}

#include "Common.glsl"

#if defined(SHADOWS) && !defined(VERTEX_STAGE)
uniform sampler2DShadow shadowMap;

// How much of the sun reaches a point, from 0 to 1.
float sunVisibility(vec3 position, vec3 normal)
{
    float depth = dot(position - cameraPosition, cameraForward);
    vec4 beyond = step(cascadeEnds, vec4(depth));
    vec4 chosen = vec4(1.0, beyond.xyz) - vec4(beyond.xyz, 0.0);

    // Looking the point up a little off its surface keeps the surface from shadowing itself.
    float grazing = 1.0 - saturate(dot(normal, toSun));
    vec4 lifted = vec4(position + (normal * (0.6 + grazing) + toSun * 0.6) * dot(chosen, cascadeTexelSizes), 1.0);
    vec3 at = (shadowMatrices[0] * lifted).xyz * chosen.x + (shadowMatrices[1] * lifted).xyz * chosen.y
        + (shadowMatrices[2] * lifted).xyz * chosen.z + (shadowMatrices[3] * lifted).xyz * chosen.w;

#ifdef SOFT_SHADOWS
    vec3 a = vec3(shadowMapTexel * vec2(1.0, 0.45), 0.0);
    vec3 b = vec3(shadowMapTexel * vec2(-0.45, 1.0), 0.0);
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float lit = texture(shadowMap, at);
#endif
    return mix(1.0, lit, shadowStrength * saturate((shadowDistance - depth) / (0.2 * shadowDistance)));
}
#else
float sunVisibility(vec3 position, vec3 normal) { return 1.0; }
#endif

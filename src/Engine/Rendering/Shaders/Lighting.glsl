// How light meets a surface: soft diffuse, one highlight, a hint of the sky in anything smooth, and a rim.
#include "SurfaceInputs.glsl"

vec3 ambientLight(vec3 normal) { return mix(groundLight, skyLight, normal.y * 0.5 + 0.5); }

// A stand-in for the surroundings in a mirror: ground below, a bright horizon, the sky above.
vec3 surroundings(vec3 direction)
{
    vec3 horizon = mix(skyLight * 1.6, fogColor(direction), fogPresence());
    vec3 above = mix(horizon, skyLight * 1.2, saturate(direction.y * 1.8));
    return mix(groundLight * 0.7, above, smoothstep(-0.25, 0.05, direction.y));
}

vec3 directLight(Surface s, vec3 toCamera, vec3 toLight, vec3 diffuse, vec3 reflectance)
{
    float facing = saturate(dot(s.normal, toLight));
    float aligned = saturate(dot(s.normal, normalize(toLight + toCamera)));
    float roughness = max(1.0 - s.smoothness, 0.12);
    float width = roughness * roughness * roughness * roughness;
    float falloff = aligned * aligned * (width - 1.0) + 1.0;
    float highlight = min(width / (4.0 * falloff * falloff), 60.0);

    // Light that grazes a surface counts for more than it should: a low sun still warms the streets and roofs.
    return diffuse * facing * (1.3 - 0.3 * facing) + reflectance * highlight * facing;
}

vec3 shade(Fragment f, Surface s)
{
    vec3 diffuse = s.albedo * (1.0 - 0.8 * s.metallic);
    vec3 reflectance = mix(vec3(0.06 * saturate(s.smoothness * 4.0)), s.albedo, s.metallic);
    vec3 sun = sunColor * sunVisibility(f.position, f.normal);
    vec3 light = directLight(s, f.toCamera, toSun, diffuse, reflectance) * sun;

#ifdef LOCAL_LIGHTS
    for (int i = 0; i < int(localLightCount); i++)
    {
        LocalLight lamp = localLights[i];
        vec3 offset = lamp.positionAndRange.xyz - f.position;
        float range = max(length(offset), 1e-3);
        float reach = saturate(1.0 - range / lamp.positionAndRange.w);
        float cone = smoothstep(lamp.axisAndOuterCosine.w, lamp.colorAndInnerCosine.w, -dot(offset, lamp.axisAndOuterCosine.xyz) / range);
        light += directLight(s, f.toCamera, offset / range, diffuse, reflectance) * lamp.colorAndInnerCosine.rgb * reach * reach * cone;
    }
#endif

    float edge = 1.0 - saturate(dot(s.normal, f.toCamera));
    float edgeCubed = edge * edge * edge;
    vec3 mirrored = mix(reflectance, vec3(1.0), edgeCubed * edge * s.smoothness * s.smoothness * 0.7);
    vec3 ambient = diffuse * ambientLight(s.normal) + mirrored * surroundings(reflect(-f.toCamera, s.normal));
    vec3 rim = s.rim * edgeCubed * (0.65 + 0.35 * s.normal.y);
    return light + ambient * s.occlusion + rim + s.emission;
}

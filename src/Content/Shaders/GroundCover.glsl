// Puddles and snow on whatever faces the sky.
#include "CityLight.glsl"

uniform vec4 _puddle_properties; // Intensity, strength of the reflection, size.
uniform sampler2D _ReflectionTex; // Smeared city lights, by heading and height.
uniform float _Snow;

// Traffic, from 0 to 1, wears the snow down to slush.
void weather(Fragment f, inout Surface s, float traffic)
{
    float level = smoothstep(0.45, 0.8, f.normal.y);
#ifdef PUDDLE
    vec4 ground = texture(_MiscsMap, f.position.xz / (24.0 * max(_puddle_properties.z, 0.05)));
    float wet = saturate(_puddle_properties.x);
    float pool = smoothstep(0.0, 0.07, wet * 0.52 - mix(ground.r, ground.g, 0.3)) * step(0.98, f.normal.y);
    vec3 mirrored = reflect(-f.toCamera, normalize(vec3(ground.b - 0.5, 14.0, ground.a - 0.5)));
    vec3 lights = toLinear(textureLod(_ReflectionTex, vec2(atan(mirrored.x, mirrored.z) / PI, mirrored.y), 0.0).rgb);
    float grazing = 1.0 - saturate(f.toCamera.y);
    float gloss = mix(0.22 * wet, 1.0, pool) * level * (0.08 + 0.8 * grazing * grazing * grazing) * _puddle_properties.y;
    vec3 nearStreet = lampLight(f.position + mirrored * 5.0) * 0.8
        + lights * _depth_invert * saturate(1.0 - (f.position.y - ROAD_LEVEL) / 8.0);
    s.albedo *= 1.0 - 0.3 * wet - 0.4 * pool;
    s.smoothness = mix(s.smoothness, 0.9, max(pool, 0.6 * wet * level));
    s.emission += (mirroredSky(mirrored) * 0.6 + nearStreet) * gloss;
#endif
#ifdef SNOW
    vec4 drifts = texture(_MiscsMap, f.position.xz / 17.0);
    float cover = smoothstep(0.0, 0.25, _Snow * 1.1 - 0.55 * drifts.g - 0.2 * drifts.b - 0.75 * traffic) * level;
    s.albedo = mix(s.albedo, vec3(0.8, 0.84, 0.92) * (0.9 + 0.14 * drifts.r), cover);
    s.smoothness *= 1.0 - cover;
    s.metallic *= 1.0 - cover;
#endif
}

// The cars of a distant block's street, as boxes of paint that slide along a ribbon: uv.x runs once round the block.
#include "CityLight.glsl"

uniform float _Scroll;
uniform float _Cars = 9.0;

void surface(Fragment f, inout Surface s)
{
    float at = f.uv.x * _Cars + _Scroll * _Cars;
    float slot = floor(at);
    float within = fract(at);
    float length = 0.3 + 0.25 * hash(vec2(slot, 3.0));
    clip(length - within);
    float pick = hash(vec2(slot, 11.0));
    vec3 paint = pick < 0.25 ? vec3(0.02)
        : pick < 0.45 ? vec3(0.04, 0.1, 0.24)
        : pick < 0.65 ? vec3(0.36, 0.03, 0.025)
        : pick < 0.8 ? vec3(0.62, 0.22, 0.03)
        : vec3(0.26, 0.27, 0.28);
    s.albedo = paint;
    s.smoothness = 0.7;
    float lamp = smoothstep(length - 0.03, length, within) + 1.0 - smoothstep(0.0, 0.03, within);
    s.emission = mix(vec3(1.0, 0.9, 0.7), vec3(1.0, 0.05, 0.03), step(0.5, within / length)) * lamp * (0.2 + 3.0 * _depth_invert);
    streetDepth(f, s);
}

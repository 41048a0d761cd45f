// Halves the picture, keeping only the light above a threshold.

uniform float _Threshold;

// A single glinting pixel would otherwise flash across the screen.
const float BRIGHTEST = 12.0;

vec4 image(vec2 uv)
{
    vec3 light = min(meanAround(_MainTex, uv, 1.0).rgb, BRIGHTEST);
    float peak = max(max(light.r, light.g), max(light.b, 1e-4));
    return vec4(light * smoothstep(0.0, 1.0, (peak - 0.6 * _Threshold) / max(1.2 * _Threshold, 1e-4)), 1.0);
}

// Halves the picture, keeping only the light above a threshold.

uniform float _Threshold;

// A single glinting pixel would otherwise flash across the screen.
const float BRIGHTEST = 12.0;

vec4 image(vec2 uv)
{
    vec2 texel = sourceTexel();
    vec2 across = vec2(texel.x, -texel.y);
    vec4 sum = texture(_MainTex, uv + texel) + texture(_MainTex, uv - texel) + texture(_MainTex, uv + across) + texture(_MainTex, uv - across);
    vec3 light = min(sum.rgb * 0.25, BRIGHTEST);
    float peak = max(max(light.r, light.g), max(light.b, 1e-4));
    return vec4(light * smoothstep(0.0, 1.0, (peak - 0.6 * _Threshold) / max(1.2 * _Threshold, 1e-4)), 1.0);
}

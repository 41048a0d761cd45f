// Enlarges the picture: smooths along edges, which hides their steps, and tightens across them.

vec4 image(vec2 uv)
{
    vec2 texel = sourceTexel();
    vec4 centre = texture(_MainTex, uv);
    vec4 a = texture(_MainTex, uv + texel * vec2(-0.7, -0.7));
    vec4 b = texture(_MainTex, uv + texel * vec2(0.7, -0.7));
    vec4 c = texture(_MainTex, uv + texel * vec2(-0.7, 0.7));
    vec4 d = texture(_MainTex, uv + texel * vec2(0.7, 0.7));

    vec2 gradient = vec2(luminance((b + d - a - c).rgb), luminance((c + d - a - b).rgb));
    float strength = length(gradient);
    vec2 along = vec2(-gradient.y, gradient.x) / max(strength, 1e-4) * texel * 1.1;
    vec4 smoothed = (centre + texture(_MainTex, uv + along) + texture(_MainTex, uv - along)) / 3.0;
    vec4 color = mix(centre, smoothed, saturate(strength * 6.0));

    // Staying within the neighbours' range keeps the tightening from ringing.
    vec4 darkest = min(min(min(a, b), min(c, d)), centre);
    vec4 brightest = max(max(max(a, b), max(c, d)), centre);
    return clamp(color + (color - 0.25 * (a + b + c + d)) * 0.7, darkest, brightest);
}

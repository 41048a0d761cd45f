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
    vec2 along = vec2(-gradient.y, gradient.x) / max(strength, 1e-4) * texel * 0.9;
    vec4 ahead = texture(_MainTex, uv + along);
    vec4 behind = texture(_MainTex, uv - along);

    // A real edge changes far less along its length than across it. A corner or a distant window does not, and is left crisp.
    float change = abs(luminance((ahead - centre).rgb)) + abs(luminance((behind - centre).rgb));
    float edge = saturate(strength * 6.0) * saturate(1.5 - 2.5 * change / max(strength, 1e-4));
    vec4 color = mix(centre, (centre + ahead + behind) / 3.0, edge);

    // Staying within the neighbours' range keeps the tightening from ringing.
    vec4 darkest = min(min(min(a, b), min(c, d)), centre);
    vec4 brightest = max(max(max(a, b), max(c, d)), centre);
    return clamp(color + (color - 0.25 * (a + b + c + d)) * 0.9, darkest, brightest);
}

// Doubles a level of the bloom and mixes it into the sharper one.

const float SPREAD = 0.62;

vec4 image(vec2 uv)
{
    vec2 texel = sourceTexel() * 0.75;
    vec2 across = vec2(texel.x, -texel.y);
    vec4 sum = texture(_MainTex, uv + texel) + texture(_MainTex, uv - texel) + texture(_MainTex, uv + across) + texture(_MainTex, uv - across);
    return vec4(sum.rgb * 0.25, 1.0) * SPREAD;
}

// Pushes each pixel away from the mean of its neighbours.

uniform float _Amount;

const float LARGEST_PUSH = 0.12;

vec4 image(vec2 uv)
{
    vec2 texel = sourceTexel();
    vec4 centre = texture(_MainTex, uv);
    vec4 around = texture(_MainTex, uv + vec2(texel.x, 0.0)) + texture(_MainTex, uv - vec2(texel.x, 0.0))
        + texture(_MainTex, uv + vec2(0.0, texel.y)) + texture(_MainTex, uv - vec2(0.0, texel.y));
    return vec4(centre.rgb + clamp((4.0 * centre - around).rgb * _Amount, -LARGEST_PUSH, LARGEST_PUSH), centre.a);
}

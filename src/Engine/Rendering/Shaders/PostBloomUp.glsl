// Doubles a level of the bloom and mixes it into the sharper one.

const float SPREAD = 0.62;

vec4 image(vec2 uv)
{
    return vec4(meanAround(_MainTex, uv, 0.75).rgb, 1.0) * SPREAD;
}

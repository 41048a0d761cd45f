// Smears each pixel along the way it has moved since the previous frame.
#include "SceneDepth.glsl"

uniform float _Amount;

const int SAMPLES = 6;
const float LONGEST_SMEAR = 0.05;

// Whatever is this close travels with the camera, and stays sharp.
float mobility(float ahead) { return smoothstep(7.0, 14.0, ahead); }

vec4 image(vec2 uv)
{
    vec3 here = viewPosition(uv);
    vec4 before = reprojection * vec4(here, 1.0);
    vec2 smear = (uv - (before.xy / max(before.w, 1e-3) * 0.5 + 0.5)) * _Amount * mobility(here.z);
    smear *= min(1.0, LONGEST_SMEAR / max(length(smear), 1e-6));

    float jitter = pixelNoise(uv * pictureSize);
    vec4 sum = texture(_MainTex, uv);
    float total = 1.0;
    for (int i = 0; i < SAMPLES; i++)
    {
        vec2 there = uv + smear * ((float(i) + jitter) / float(SAMPLES) - 0.5);
        float weight = mobility(viewPosition(there).z);
        sum += texture(_MainTex, there) * weight;
        total += weight;
    }

    return sum / total;
}

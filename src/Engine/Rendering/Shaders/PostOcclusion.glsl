// How open each pixel's surface is to the sky, judged from the depth of its neighbours.
#include "SceneDepth.glsl"

uniform float _Amount;
uniform float _Radius;

const int SAMPLES = 10;
const float GOLDEN_ANGLE = 2.39996;
const float FADED_AT = 220.0;

vec3 positionAt(vec2 pixel) { return viewPosition((floor(pixel) + 0.5) / pictureSize); }

// Of the two neighbours, the one nearer in depth is the more likely to lie on the same surface.
vec3 slope(vec3 here, vec2 pixel, vec2 direction)
{
    vec3 after = positionAt(pixel + direction) - here;
    vec3 before = here - positionAt(pixel - direction);
    return abs(after.z) < abs(before.z) ? after : before;
}

vec4 image(vec2 uv)
{
    vec2 pixel = clamp(uv * pictureSize - 0.25, vec2(1.0), pictureSize - 2.0);
    vec3 here = positionAt(pixel);
    vec3 normal = normalize(cross(slope(here, pixel, vec2(0.0, 1.0)), slope(here, pixel, vec2(1.0, 0.0))));

    // The radius grows with distance, so that ledges and street corners still read from a rooftop.
    float radius = _Radius * (1.0 + here.z * 0.02);
    float reach = min(radius / (here.z * projectionTerms.y), 0.25) * 0.5 * pictureSize.y;

    // Each pixel of a 4 x 4 tile turns the pattern differently; developing averages exactly one tile.
    vec2 cell = mod(floor(pixel * 0.5), 4.0);
    float turn = fract((cell.x * 4.0 + cell.y) * 7.0 / 16.0);
    float hidden = 0.0;
    for (int i = 0; i < SAMPLES; i++)
    {
        float angle = float(i) * GOLDEN_ANGLE + turn * 2.0 * PI;
        vec2 there = pixel + vec2(cos(angle), sin(angle)) * (1.5 + reach * (float(i) + turn) / float(SAMPLES));
        vec3 offset = positionAt(clamp(there, vec2(0.0), pictureSize - 1.0)) - here;
        float range = max(length(offset), 1e-4);
        hidden += saturate(dot(offset, normal) / range - 0.12) * saturate(2.0 - range / radius);
    }

    float shade = 2.4 * _Amount * hidden / float(SAMPLES) * saturate(1.0 - here.z / FADED_AT);
    return vec4(max(1.0 - shade, 0.25));
}

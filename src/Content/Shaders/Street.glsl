// The ground, drawn from where it lies in the grid. The vertex colour is its paint, and custom.x picks one of Paving.cs.
#include "GroundCover.glsl"

const int ROAD = 0;
const int SLABS = 1;
const int SETTS = 2;
const int PARK = 3;
const int ROSETTE = 4;

// Mirrors BlockDesign.cs.
const float PARK_RING = 30.0;
const float PARK_WALK = 2.0;

// The ring of flags round the middle of a cobbled yard, where its fights happen.
const float YARD_RING = 9.0;

float tiles(vec2 at, float size, float pixel)
{
    at /= size;
    pixel /= size;
    float joints = max(lines(at.x, 0.015, pixel), lines(at.y, 0.015, pixel));
    return 1.0 - 0.4 * joints + 0.16 * (hash(floor(at)) - 0.5) * (1.0 - smoothstep(0.2, 0.8, pixel));
}

// Across is measured from the middle of the street, along from the middle of the block.
vec3 road(vec3 asphalt, float across, float along, vec2 pixel, float handed, float wear)
{
    float between = within(along, 44.0, pixel.y);
    float centre = within(across - 0.16, 0.06, pixel.x) * between;
    float dashes = within(across - 3.3, 0.07, pixel.x) * lines(along / 8.0, 0.2, pixel.y / 8.0);
    float bays = within(across - 6.5, 0.05, pixel.x) + step(6.5, across) * lines(along / 6.5, 0.008, pixel.y / 6.5);
    float crossing = within(along - 48.4, 1.7, pixel.y) * lines(across / 1.2, 0.25, pixel.x / 1.2) * step(across, 8.1);
    float stop = within(along - 44.6, 0.22, pixel.y) * step(across, 6.5) * handed;
    float white = saturate((dashes + 0.5 * bays) * between + crossing + stop);

    float tracks = lines(across / 1.6 - 0.55, 0.2, 0.3 + pixel.x) * step(across, 6.5) * between;
    float gutter = smoothstep(7.9, 8.75, across);
    float cover = 1.0 - smoothstep(0.42, 0.42 + pixel.x + pixel.y, length(vec2(across - 4.9, along - 21.0)));
    asphalt *= (1.0 - 0.14 * tracks) * (1.0 - 0.3 * gutter) * (1.0 - 0.45 * cover);
    return mix(mix(asphalt, vec3(0.62, 0.62, 0.58), white * wear), vec3(0.75, 0.48, 0.05), centre * wear);
}

void surface(Fragment f, inout Surface s)
{
    int paving = int(f.custom.x + 0.5);
    vec2 at = fromBlockCentre(f.position);
    vec2 away = abs(at);
    vec2 pixels = fwidth(f.position.xz) + 1e-4;
    float pixel = max(pixels.x, pixels.y);
    vec4 broad = texture(_MiscsMap, f.position.xz / 61.0);
    float grain = texture(_MiscsMap, f.position.xz / 4.3).a;
    float traffic = 0.1;
    s.albedo *= 0.74 + 0.26 * broad.r + 0.14 * broad.b + 0.14 * grain;

    if (paving == ROAD)
    {
        bool northward = away.x > away.y;
        float across = 0.5 * BLOCK_PITCH - max(away.x, away.y);
        float arriving = step(0.0, northward ? at.x * at.y : -at.x * at.y);
        s.albedo = road(s.albedo, across, min(away.x, away.y), northward ? pixels : pixels.yx, arriving, 0.62 + 0.38 * broad.b);
        traffic = (1.0 - smoothstep(5.0, 7.5, across)) * (0.7 + 0.4 * lines(across / 1.6 - 0.55, 0.25, 0.2 + pixel));
        s.smoothness = 0.2;
    }
    else if (paving == PARK)
    {
        float walk = within(min(min(away.x, away.y), abs(length(at) - PARK_RING)), PARK_WALK, pixel);
        float mown = lines((at.x + at.y) / 9.0, 0.25, pixel / 9.0);
        vec3 grass = s.albedo * mix(vec3(0.8, 0.92, 0.9), vec3(1.3, 1.12, 0.8), broad.g) * (0.94 + 0.12 * mown);
        s.albedo = mix(grass, vec3(0.46, 0.37, 0.25) * (0.85 + 0.3 * grain), walk);
        traffic = 0.5 * walk;
    }
    else if (paving == ROSETTE)
    {
        float radius = length(at - vec2(9.7, -16.0));
        float rings = lines(radius / 7.0, 0.07, pixel / 7.0) * step(radius, 24.0) + within(radius, 2.4, pixel) * 0.6;
        s.albedo *= tiles(at, 1.0, pixel) * mix(vec3(1.0), vec3(0.62, 0.42, 0.34), saturate(rings));
    }
    else if (paving == SETTS)
    {
        // Cobbles warmer in patches, with a ring of big flags and a drain in the middle of the yard.
        float radius = length(at);
        float flags = within(radius - YARD_RING, 1.1, pixel);
        float drain = within(away.x, 0.28, pixel) * within(away.y, 0.28, pixel) * (0.6 + 0.4 * lines(at.x / 0.14, 0.25, pixel / 0.14));
        vec3 setts = s.albedo * tiles(at, 0.55, pixel) * mix(vec3(0.94, 0.97, 1.0), vec3(1.1, 0.98, 0.86), broad.g);
        vec3 flagstones = s.albedo * vec3(1.22, 1.16, 1.08) * tiles(vec2(radius * 0.9, atan(at.y, at.x) * YARD_RING * 0.9), 1.4, pixel);
        s.albedo = mix(mix(setts, flagstones, flags), vec3(0.16, 0.16, 0.17), drain);
    }
    else
    {
        s.albedo *= tiles(at, f.custom.y, pixel);
    }

    weather(f, s, traffic);
    streetDepth(f, s);
}

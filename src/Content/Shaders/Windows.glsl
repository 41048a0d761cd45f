// A wall of windows. The uv counts bays and storeys; custom holds the finish, a seed, the bay's width and the number of bays.
#include "CityLight.glsl"

uniform float _NightAlpha;

// An opening's half width, sill and head as shares of its bay and storey, and the height of its arch.
float opening(vec2 cell, vec4 shape, vec2 pixel)
{
    float across = (cell.x - 0.5) / shape.x;
    float head = shape.z - shape.w * (1.0 - sqrt(saturate(1.0 - across * across)));
    return within(cell.x - 0.5, shape.x, pixel.x) * within(cell.y - 0.5 * (shape.y + head), 0.5 * (head - shape.y), pixel.y);
}

// Follows the line of sight into a box of a room behind the glass and returns the shade of what it meets.
vec3 room(vec2 cell, vec3 sight, float taste, bool shop)
{
#ifdef _INTERIOR_ON
    vec3 ray = vec3(sight.xy, sight.z / 4.5) + 1e-5;
    vec3 from = vec3(cell, 0.0);
    vec3 reach = (step(0.0, ray) - from) / ray;
    float nearest = min(reach.x, min(reach.y, reach.z));
    vec3 hit = from + ray * nearest;

    vec3 paint = mix(vec3(0.95, 0.8, 0.62), vec3(0.62, 0.78, 0.8), fract(taste * 7.0));
    float run = hit.x + hit.z;
    float furniture = step(hit.y, 0.16 + 0.4 * hash(vec2(floor(run * 4.0), taste * 91.0)) * step(0.35, fract(run * 4.0)));
    vec3 wall = paint * (nearest == reach.z ? 0.8 : 0.58) * (0.55 + 0.6 * hit.y) * (1.0 - 0.62 * furniture);
    float lamp = 1.0 - smoothstep(0.1, 0.2, length(hit.xz - vec2(0.5, 0.4)));
    vec3 level = ray.y > 0.0 ? vec3(0.8 + 1.6 * lamp) : vec3(0.5, 0.36, 0.26);
    return (nearest == reach.y ? level : wall) * (1.1 - 0.35 * hit.z);
#else
    // Without the room's depth, a flat picture of one: its back wall, furniture along the foot of it and the glow of a ceiling
    // lamp; a shop has shelves of goods over a counter instead.
    vec3 paint = mix(vec3(0.95, 0.8, 0.62), vec3(0.62, 0.78, 0.8), fract(taste * 7.0));
    float column = floor(cell.x * (shop ? 9.0 : 4.0));
    float lamp = 1.0 - smoothstep(0.05, 0.4, length((cell - vec2(0.5, 0.92)) * vec2(1.0, 2.2)));
    vec3 picture = paint * 0.7 * (0.55 + 0.6 * cell.y) * (1.0 + 1.2 * lamp);
    if (!shop)
        return mix(picture, picture * 0.38, step(cell.y, 0.2 + 0.25 * hash(vec2(column, taste * 91.0)) * step(0.4, fract(cell.x * 4.0))));

    float level = fract(cell.y * 4.0);
    float shelved = step(0.3, cell.y) * step(cell.y, 0.86);
    float goods = shelved * step(0.12, level) * step(level, 0.55 + 0.3 * hash(vec2(column, floor(cell.y * 4.0) + taste))) *
        step(0.35, hash(vec2(column * 1.7, floor(cell.y * 4.0) + taste * 53.0)));
    vec3 ware = mix(vec3(0.86, 0.28, 0.2), vec3(0.22, 0.56, 0.72), hash(vec2(column, taste * 17.0 + floor(cell.y * 4.0))));
    picture = mix(picture, ware * (1.0 + 0.6 * lamp), goods);
    picture = mix(picture, vec3(0.16, 0.11, 0.08), shelved * step(level, 0.1));
    return mix(picture, vec3(0.34, 0.24, 0.17) * (0.7 + 0.3 * cell.y / 0.26), step(cell.y, 0.26));
#endif
}

// Lights come on in runs along a storey, and the pattern changes every few storeys.
vec3 roomLight(vec2 index, float seed, float runLength, float share)
{
    float band = hash(vec2(floor(index.y / 3.0), seed));
    float run = hash(vec2(floor(index.x / runLength + band * 3.0) + seed, index.y * 7.0 + band));
    float on = step(run, share * (0.35 + 1.3 * band));
    vec3 warm = mix(vec3(1.0, 0.5, 0.17), vec3(1.0, 0.74, 0.42), fract(run * 37.0));
    return mix(warm, vec3(0.62, 0.82, 1.0), step(0.86, fract(band * 13.0 + seed * 0.37))) * on * (0.6 + 0.9 * fract(run * 91.0));
}

// Glass mirrors the sky, and under it the rest of town as a ragged band of dark towers.
vec3 glassReflection(Fragment f, vec3 right, float warp)
{
    vec3 mirrored = reflect(-f.toCamera, f.normal) + vec3(0.0, (warp - 0.5) * 0.05, 0.0);
    float along = dot(f.position + mirrored * 90.0, right) / 26.0;
    float roofs = ROAD_LEVEL + 10.0 + 55.0 * hash(vec2(floor(along), 3.0));
    float open = smoothstep(-14.0, 14.0, f.position.y + mirrored.y * 90.0 - roofs);
    return mirroredSky(mirrored) * mix(0.42, 1.0, open) * (0.9 + 0.2 * warp);
}

void windows(Fragment f, inout Surface s, int finish, vec2 pixel)
{
    bool ground = finish >= SHOPFRONT;
    bool offices = finish >= CURTAIN_WALL && finish <= PIERS;
    vec2 bay = vec2(f.custom.z, ground ? 5.2 : 3.6);
    vec4 shape = f.instance;
    float seed = floor(f.custom.y + 0.5);
    vec2 index = floor(f.uv);
    vec2 cell = f.uv - index;
    float far = smoothstep(0.22, 0.6, max(pixel.x, pixel.y));
    float taste = hash(vec2(min(index.x, floor(f.custom.w + 0.5) - 1.0 - index.x) + seed, index.y));

    // The glass sits back in the wall, so a slanting view sees the reveal on the far side.
    vec3 right = normalize(cross(f.normal, vec3(0.0, 1.0, 0.0)));
    float facing = max(dot(f.toCamera, f.normal), 0.04);
    vec3 sight = vec3(-dot(f.toCamera, right) / bay.x, -f.toCamera.y / bay.y, facing);
    vec2 inner = cell + sight.xy / max(facing, 0.25) * (offices ? 0.07 : 0.2);
    float area = 2.0 * min(shape.x, 0.5) * (shape.z - shape.y);
    float hole = mix(opening(cell, shape, pixel), area, far);
    vec2 span = vec2(2.0 * shape.x, shape.z - shape.y);
    vec2 pane = (inner - vec2(0.5 - shape.x, shape.y)) / span * f.uv2;
    vec2 bar = 0.035 * f.uv2 / (span * bay);
    vec2 panePixel = pixel * f.uv2 / span;
    float bars = max(lines(pane.x, bar.x, panePixel.x), lines(pane.y, bar.y, panePixel.y));
    float glazed = hole * mix(opening(inner, shape, pixel), 0.9, far);
    float glass = glazed * (1.0 - bars);

    vec3 frame = offices || ground || finish == WAREHOUSE ? vec3(0.035, 0.04, 0.05) : vec3(0.62, 0.58, 0.5);
    if (offices)
    {
        // Spandrels between the storeys: dark between piers, and a duller glass on a curtain wall.
        float spandrel = mix(within(cell.x - 0.5, shape.x, pixel.x), 2.0 * min(shape.x, 0.5), far);
        s.albedo *= finish == PIERS ? 1.0 - 0.62 * spandrel : 1.0;
        if (finish == CURTAIN_WALL)
        {
            s.emission = glassReflection(f, right, 0.5) * s.albedo * 0.7 * spandrel;
            s.albedo = mix(s.albedo * 1.2 + 0.1, s.albedo * 0.4, spandrel);
        }
    }
    else
    {
        // Stone dressings: a lintel or surround, a sill, and the stain under it.
        vec4 border = finish == SANDSTONE ? vec4(0.06, -0.04, 0.06, 0.04) : vec4(0.03, -0.045, 0.075, 0.0);
        float dressing = opening(cell, shape + border, pixel) * (1.0 - far);
        float stain = within(cell.x - 0.5, shape.x + 0.03, pixel.x) * within(cell.y - shape.y + 0.07, 0.025, pixel.y) * (1.0 - far);
        s.albedo = mix(s.albedo * (1.0 - 0.4 * stain), ground ? s.albedo * 0.55 : mix(s.albedo, vec3(0.66, 0.6, 0.5), 0.55), dressing);
    }
    s.albedo = mix(s.albedo * (1.0 - 0.5 * hole), frame, glazed * bars);

    float share = ground ? 1.1 : 0.2 + 0.16 * saturate(_NightAlpha);
    vec3 lit = roomLight(index, seed, offices ? 4.0 : ground ? 2.0 : 1.0, share);
    lit = mix(lit, vec3(1.0, 0.62, 0.3) * share, smoothstep(0.7, 1.6, max(pixel.x, pixel.y)));
    float blind = ground ? 0.0 : step(shape.z - span.y * max(taste * 1.7 - 0.9, 0.0), inner.y) * (1.0 - far);
    vec3 inside = mix(mix(room(inner, sight, taste, ground), vec3(0.62), far), vec3(0.9, 0.8, 0.62), blind);

    vec3 tint = finish == CURTAIN_WALL ? f.color.rgb * 1.5 + 0.1 : vec3(0.42, 0.56, 0.62);
    float edge = 1.0 - facing;
    float mirror = mix(offices ? 0.72 : ground ? 0.16 : 0.34, 1.0, edge * edge * edge);
    vec3 seen = inside * (lit * _NightAlpha * (1.0 - 0.5 * edge * edge) + skyLight * (ground ? 0.4 : 0.14 + 0.4 * blind) * (1.0 - mirror));
    vec3 reflection = glassReflection(f, right, mix(hash(index + seed), 0.5, far)) * tint * mirror;
    s.emission = mix(s.emission, seen + reflection, glass);
    s.albedo = mix(s.albedo, tint * (offices ? 0.09 : 0.03), glass);
    s.smoothness = 0.74 * glass;
}

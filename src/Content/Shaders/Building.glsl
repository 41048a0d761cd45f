// Everything built: the vertex colour is the paint, and custom.x picks one of the finishes in Finish.cs.

const int PLAIN = 0;
const int ROOF = 1;
const int MASONRY = 2;
const int CORRUGATED = 3;
const int STRIPES = 4;
const int LAMP = 5;
const int NEON = 6;
const int GLASS = 7;
const int BRICK = 8;
const int SANDSTONE = 9;
const int WAREHOUSE = 10;
const int CURTAIN_WALL = 11;
const int RIBBON = 12;
const int PIERS = 13;
const int SHOPFRONT = 14;
const int LOBBY = 15;
const int ARCADE = 16;

#include "GroundCover.glsl"
#include "Windows.glsl"
#include "DitherFade.glsl"

// A tint over the paint, for a built thing that some copies wear differently, as ferries do.
uniform vec4 _Color = vec4(1.0);

// From BRICK on: the shape of the opening, and its panes across and up.
const vec4 OPENINGS[9] = vec4[](
    vec4(0.22, 0.24, 0.78, 0.0), vec4(0.2, 0.16, 0.82, 0.14), vec4(0.35, 0.27, 0.82, 0.06),
    vec4(0.475, 0.22, 0.98, 0.0), vec4(0.5, 0.36, 0.86, 0.0), vec4(0.3, 0.26, 0.9, 0.0),
    vec4(0.41, 0.12, 0.6, 0.0), vec4(0.42, 0.04, 0.84, 0.0), vec4(0.32, 0.04, 0.76, 0.24));
const vec2 PANES[9] = vec2[](
    vec2(2, 2), vec2(2, 3), vec2(5, 3), vec2(1, 1), vec2(2, 1), vec2(2, 1), vec2(2, 1), vec2(3, 2), vec2(3, 3));

void vertex(inout Vertex v)
{
    int style = clamp(int(v.custom.x + 0.5) - BRICK, 0, 8);
    v.instance = OPENINGS[style];
    v.uv2 = PANES[style];

    // Blocks that share a design still light different windows.
    v.custom.y += floor(hash(floor(v.model[3].xz / BLOCK_PITCH + 0.5) + 40.0) * 200.0);
}

// Courses of brick or stone, which fade to a flat wall before they can shimmer.
float courses(Fragment f, vec2 unit)
{
    vec2 at = vec2(f.position.x + f.position.z, f.position.y) / unit;
    vec2 pixel = fwidth(at) + 1e-4;
    at.x += 0.5 * floor(at.y);
    float joints = max(lines(at.y, 0.05, pixel.y), lines(at.x, 0.02, pixel.x));
    return 1.0 - 0.3 * joints + 0.22 * (hash(floor(at)) - 0.5) * (1.0 - smoothstep(0.2, 0.8, max(pixel.x, pixel.y)));
}

void surface(Fragment f, inout Surface s)
{
    ditherFade(f.pixel, _Fade);
    int finish = int(f.custom.x + 0.5);
    vec2 pixel = fwidth(f.uv) + 1e-4;
    vec2 grimeAt = abs(f.normal.y) > 0.7 ? f.position.xz : vec2(f.position.x + f.position.z, f.position.y * 0.3);
    vec4 grime = texture(_MiscsMap, grimeAt / 46.0);
    float bond = courses(f, finish == SANDSTONE || finish == ARCADE ? vec2(1.3, 0.6) : vec2(0.5, 0.2));
    s.albedo *= _Color.rgb * (0.86 + 0.2 * grime.r + 0.08 * grime.b);

    if (finish == MASONRY || finish == ARCADE || (finish >= BRICK && finish <= WAREHOUSE))
        s.albedo *= bond;

    if (finish >= BRICK)
    {
        windows(f, s, finish, pixel);
    }
    else if (finish == ROOF)
    {
        // The uv is in metres from the middle and custom.zw is half the size: felt in strips, shaded along the parapet.
        vec2 toEdge = f.custom.zw - abs(f.uv);
        s.albedo *= (0.55 + 0.45 * smoothstep(0.0, 1.9, min(toEdge.x, toEdge.y))) * (0.82 + 0.36 * grime.g);
        s.albedo *= 1.0 - 0.22 * lines(f.uv.x / 2.4, 0.02, pixel.x / 2.4);
    }
    else if (finish == CORRUGATED || finish == STRIPES)
    {
        float along = (f.position.x + f.position.z) / (finish == STRIPES ? 0.9 : 0.4);
        float rib = lines(along, 0.25, fwidth(along) + 1e-4);
        s.albedo = mix(s.albedo, finish == STRIPES ? vec3(0.75, 0.7, 0.6) : s.albedo * 0.66, rib);
    }
    else if (finish == LAMP || finish == NEON)
    {
        s.emission = f.color.rgb * (finish == LAMP ? 4.0 * _depth_invert : 0.3 + 2.4 * saturate(_NightAlpha));
    }
    else if (finish == GLASS)
    {
        s.emission = mirroredSky(reflect(-f.toCamera, f.normal)) * f.color.rgb * 1.1;
        s.albedo *= 0.3;
        s.smoothness = 0.8;
    }

    weather(f, s, 0.0);
    streetDepth(f, s);
}

// A car. custom.x is the part, as in CarModel.cs; "_Index" picks the paint and "_Lights" turns the lamps on.
#pragma instanced _Index
#include "GroundCover.glsl"

const int TRIM = 0;
const int PAINT = 1;
const int GLASS = 2;
const int HEAD_LAMP = 3;
const int TAIL_LAMP = 4;
const int CABIN = 5;

uniform float _Lights;

// Indexed by TrafficRenderer.CarColor: grey 1, black 3, blue 4, red 5, orange 6.
vec3 paint(float index)
{
    int i = int(index + 0.5);
    if (i == 3) return vec3(0.018, 0.02, 0.024);
    if (i == 4) return vec3(0.04, 0.1, 0.24);
    if (i == 5) return vec3(0.36, 0.03, 0.025);
    if (i == 6) return vec3(0.38, 0.13, 0.05);
    return vec3(0.26, 0.27, 0.28);
}

void surface(Fragment f, inout Surface s)
{
    int part = int(f.custom.x + 0.5);
    if (part == PAINT)
    {
        s.albedo = paint(f.instance.x);
        s.smoothness = 0.78;
        s.emission = mirroredSky(reflect(-f.toCamera, f.normal)) * 0.12 * saturate(f.normal.y + 0.3);
    }
    else if (part == GLASS)
    {
        s.emission = mirroredSky(reflect(-f.toCamera, f.normal)) * 0.35;
        s.albedo *= 0.4;
        s.smoothness = 0.9;
    }
    else if (part == HEAD_LAMP)
    {
        s.albedo = vec3(0.8);
        s.emission = vec3(1.0, 0.92, 0.75) * (0.15 + 3.0 * _Lights);
    }
    else if (part == TAIL_LAMP)
    {
        s.albedo = vec3(0.3, 0.02, 0.02);
        s.emission = vec3(1.0, 0.06, 0.04) * (0.1 + 1.6 * _Lights);
    }
    else if (part == CABIN)
    {
        // A lit inside behind glass, always on, brighter with the lamps.
        s.albedo = f.color.rgb * 0.3;
        s.emission = f.color.rgb * (0.2 + 0.3 * _Lights) + mirroredSky(reflect(-f.toCamera, f.normal)) * 0.1;
        s.smoothness = 0.9;
    }
    weather(f, s, 0.0);
    streetDepth(f, s);
}

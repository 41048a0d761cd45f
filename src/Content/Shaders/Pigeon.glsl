// A pigeon, pecking (pose 0) or flying (pose 1): "_Data" is (pose, beats a second, 0, phase); custom.x is the part.
#pragma instanced _Data
#include "GroundCover.glsl"

vec3 pitch(vec3 d, float a) { return vec3(d.x, d.y * cos(a) + d.z * sin(a), -d.y * sin(a) + d.z * cos(a)); }
vec3 roll(vec3 d, float a) { return vec3(d.x * cos(a) - d.y * sin(a), d.x * sin(a) + d.y * cos(a), d.z); }

void vertex(inout Vertex v)
{
    int part = int(v.custom.x + 0.5);
    float t = realTime * v.instance.y * 6.2832 + v.instance.w * 40.0 + hash(v.model[3].xz) * 20.0;
    bool flying = v.instance.x > 0.5;
    if (part == 1 && !flying)
    {
        float peck = pow(max(0.0, sin(t)), 6.0);
        vec3 neck = vec3(0.0, 0.16, 0.06);
        v.position = neck + pitch(v.position - neck, peck * 1.3);
    }
    else if (part >= 2)
    {
        float side = part == 2 ? -1.0 : 1.0;
        float beat = flying ? 0.9 * sin(t) + 0.2 : -1.35;
        vec3 shoulder = vec3(0.06 * side, 0.16, 0.0);
        vec3 folded = flying ? v.position - shoulder : vec3((v.position.x - shoulder.x) * 0.45, 0.0, v.position.z * 0.9);
        v.position = shoulder + roll(folded, side * beat * (flying ? 1.0 : 0.0));
        v.normal = roll(v.normal, side * beat * (flying ? 1.0 : 0.0));
    }
}

void surface(Fragment f, inout Surface s)
{
    s.smoothness = 0.2;
    weather(f, s, 0.0);
    streetDepth(f, s);
}

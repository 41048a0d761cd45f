// A pedestrian, posed here rather than skinned, so that a crowd is one draw. custom.x is the body part and custom.y the
// colour slot, as in PedestrianModel.cs; custom.z is the model. "_Data" is (pose, cycles a second, 0, outfit); a distant
// pedestrian has only "_Index", its outfit, and stands still.
#pragma instanced _Data _Index
#include "GroundCover.glsl"

const int BODY = 0;
const int THIGH_L = 1;
const int THIGH_R = 2;
const int SHIN_L = 3;
const int SHIN_R = 4;
const int UPPER_ARM_L = 5;
const int UPPER_ARM_R = 6;
const int FOREARM_L = 7;
const int FOREARM_R = 8;

const int LISTENING = 0;
const int WALK = 1;
const int BENCH_SIT = 2;
const int TABLE_SIT = 3;
const int LEAN = 4;
const int TALK = 5;
const int SCARE = 6;
const int WAVE = 7;

// The joints, in metres from the feet; x is to the right.
const vec3 HIP = vec3(0.1, 0.92, 0.0);
const vec3 KNEE = vec3(0.1, 0.5, 0.02);
const vec3 SHOULDER = vec3(0.2, 1.43, 0.0);
const vec3 ELBOW = vec3(0.22, 1.14, -0.02);

const vec3 SKINS[4] = vec3[](vec3(0.85, 0.62, 0.48), vec3(0.55, 0.36, 0.25), vec3(0.93, 0.74, 0.62), vec3(0.34, 0.22, 0.15));
const vec3 TOPS[8] = vec3[](vec3(0.16, 0.27, 0.36), vec3(0.55, 0.22, 0.18), vec3(0.78, 0.7, 0.55), vec3(0.2, 0.34, 0.26),
    vec3(0.42, 0.3, 0.48), vec3(0.82, 0.6, 0.25), vec3(0.3, 0.3, 0.33), vec3(0.62, 0.42, 0.33));
const vec3 BOTTOMS[4] = vec3[](vec3(0.12, 0.13, 0.16), vec3(0.26, 0.3, 0.42), vec3(0.42, 0.36, 0.28), vec3(0.2, 0.19, 0.18));
const vec3 HAIRS[4] = vec3[](vec3(0.08, 0.06, 0.05), vec3(0.32, 0.2, 0.1), vec3(0.6, 0.5, 0.35), vec3(0.55, 0.55, 0.56));
const vec3 ACCENTS[4] = vec3[](vec3(0.7, 0.18, 0.16), vec3(0.9, 0.72, 0.3), vec3(0.2, 0.42, 0.55), vec3(0.35, 0.28, 0.22));

struct Pose
{
    vec2 hip; // Forward swing of each thigh.
    vec2 knee; // Bend of each knee.
    vec2 shoulder; // Forward swing of each arm.
    vec2 raise; // Outward lift of each arm.
    vec2 elbow;
    float drop; // How far the hips sink.
    float lean; // Backward tilt of the whole body about the feet.
};

// Positive angles swing a hanging limb forward.
vec3 swing(vec3 d, float a) { return vec3(d.x, d.y * cos(a) + d.z * sin(a), -d.y * sin(a) + d.z * cos(a)); }
vec3 roll(vec3 d, float a) { return vec3(d.x * cos(a) - d.y * sin(a), d.x * sin(a) + d.y * cos(a), d.z); }

Pose posed(int pose, float t)
{
    Pose p = Pose(vec2(0.0), vec2(0.0), vec2(0.0), vec2(0.06), vec2(0.12), 0.0, 0.0);
    float breath = sin(t * 1.7);
    if (pose == WALK)
    {
        float s = sin(t);
        p.hip = vec2(0.42, -0.42) * s;
        p.knee = vec2(max(0.0, -sin(t - 0.9)), max(0.0, sin(t - 0.9))) * 0.75 + 0.05;
        p.shoulder = vec2(-0.34, 0.34) * s;
        p.elbow = vec2(0.3 - 0.15 * s, 0.3 + 0.15 * s);
        p.drop = 0.03 * abs(cos(t));
    }
    else if (pose == BENCH_SIT || pose == TABLE_SIT)
    {
        p.hip = vec2(1.5, 1.45);
        p.knee = vec2(1.45, 1.55);
        p.drop = 0.42;
        p.shoulder = pose == TABLE_SIT ? vec2(0.55, 0.6 + 0.08 * sin(t * 0.6)) : vec2(0.22, 0.25);
        p.elbow = pose == TABLE_SIT ? vec2(1.3, 1.1) : vec2(0.8, 0.75);
        p.lean = pose == TABLE_SIT ? -0.06 : 0.08;
    }
    else if (pose == LEAN)
    {
        p.hip = vec2(0.0, 0.32);
        p.knee = vec2(0.0, 0.8);
        p.shoulder = vec2(0.35);
        p.raise = vec2(-0.25);
        p.elbow = vec2(1.75);
        p.lean = 0.11;
    }
    else if (pose == TALK)
    {
        p.shoulder = vec2(0.1, 0.4 + 0.2 * sin(t * 1.3));
        p.elbow = vec2(0.2, 1.2 + 0.35 * sin(t * 2.1));
        p.raise = vec2(0.06, 0.15 + 0.1 * sin(t * 0.9));
    }
    else if (pose == SCARE)
    {
        p.hip = vec2(0.7);
        p.knee = vec2(1.2);
        p.drop = 0.2;
        p.shoulder = vec2(2.2) + 0.05 * sin(t * 13.0);
        p.elbow = vec2(1.4);
        p.raise = vec2(-0.35);
        p.lean = -0.12;
    }
    else if (pose == WAVE)
    {
        p.raise = vec2(0.06, 2.5 + 0.3 * sin(t * 8.0));
        p.elbow = vec2(0.12, 0.35);
    }
    else
    {
        p.shoulder = vec2(0.03 * breath);
    }
    return p;
}

// Where a point of the body goes in a pose, and which way its normal turns with it.
void place(inout vec3 position, inout vec3 normal, int part, Pose p)
{
    float side = (part == THIGH_L || part == SHIN_L || part == UPPER_ARM_L || part == FOREARM_L) ? -1.0 : 1.0;
    int k = side < 0.0 ? 0 : 1;
    vec3 mirror = vec3(side, 1.0, 1.0);
    if (part >= THIGH_L && part <= SHIN_R)
    {
        vec3 hip = HIP * mirror;
        vec3 local = position - hip;
        if (part >= SHIN_L)
        {
            vec3 knee = KNEE * mirror;
            local = (knee - hip) + swing(position - knee, -p.knee[k]);
            normal = swing(normal, -p.knee[k]);
        }
        position = hip + swing(local, p.hip[k]);
        normal = swing(normal, p.hip[k]);
    }
    else if (part >= UPPER_ARM_L)
    {
        vec3 shoulder = SHOULDER * mirror;
        vec3 local = position - shoulder;
        if (part >= FOREARM_L)
        {
            vec3 elbow = ELBOW * mirror;
            local = (elbow - shoulder) + swing(position - elbow, p.elbow[k]);
            normal = swing(normal, p.elbow[k]);
        }
        local = roll(swing(local, p.shoulder[k]), side * p.raise[k]);
        normal = roll(swing(normal, p.shoulder[k]), side * p.raise[k]);
        position = shoulder + local;
    }
    position.y -= p.drop;
    position = swing(position, -p.lean);
    normal = swing(normal, -p.lean);
}

void vertex(inout Vertex v)
{
#ifndef STANDING
    float phase = hash(v.model[3].xz) * 40.0;
    Pose p = posed(int(v.instance.x + 0.5), realTime * v.instance.y * 6.2832 + phase);
    place(v.position, v.normal, int(v.custom.x + 0.5), p);
#endif
}

void surface(Fragment f, inout Surface s)
{
#ifdef STANDING
    int outfit = int(f.instance.x + 0.5);
#else
    int outfit = int(f.instance.w + 0.5);
#endif
    int model = int(f.custom.z + 0.5);
    int slot = int(f.custom.y + 0.5);
    int look = (outfit + model * 3) % 4;
    vec3 paint = slot == 0 ? SKINS[(outfit + model) % 4]
        : slot == 1 ? TOPS[(outfit * 2 + model) % 8]
        : slot == 2 ? BOTTOMS[look]
        : slot == 3 ? HAIRS[(look + model) % 4]
        : slot == 4 ? vec3(0.06, 0.05, 0.05)
        : ACCENTS[(outfit + 2 * model) % 4];
    s.albedo = paint * f.color.rgb;
    s.smoothness = slot == 0 ? 0.35 : 0.15;
    s.rim = vec3(0.25);
    weather(f, s, 0.0);
    streetDepth(f, s);
}

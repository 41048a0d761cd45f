// The city map as the map camera sees it. While any map tower is still locked, the districts outside the towers' revealed circles
// sink into a dim, slowly drifting hatch, and each circle's rim glows amber as it grows.
#define UNLIT
#define NO_FOG

uniform float _UnTime;
uniform vec4 _P1; // Per tower: centre x, 1, centre z, revealed radius.
uniform vec4 _P2;
uniform vec4 _P3;
uniform vec4 _P4;

const float Softness = 14.0;
const float RimWidth = 5.0;

// Mirrors Duskmere.cs: streets run every block pitch, and their roads are this wide either side of the line they follow.
const float Pitch = 120.0;
const float RoadHalfWidth = 8.75;
const float GridReach = 780.0;

float opened(vec4 tower, vec2 at)
{
    return tower.w <= 0.0 ? 0.0 : 1.0 - smoothstep(tower.w - Softness, tower.w, distance(at, tower.xz));
}

float rim(vec4 tower, vec2 at)
{
    return tower.w <= 0.0 ? 0.0 : 1.0 - smoothstep(0.0, RimWidth, abs(distance(at, tower.xz) - tower.w));
}

// Mirrors Duskmere.cs: where the land ends and the harbour begins.
const float Shoreline = 802.0;

// The harbour round the city: a pale line of surf along the shore, and short swells drifting on the open water.
vec3 harbour(vec2 at, vec3 albedo)
{
    float offshore = max(abs(at.x), abs(at.y)) - Shoreline;
    if (offshore <= 0.0)
        return albedo;
    float swell = at.y / 30.0 + 0.3 * sin(at.x / 41.0);
    float crest = 1.0 - smoothstep(0.0, 0.09, abs(fract(swell) - 0.5));
    float broken = step(0.45, fract(at.x / 110.0 + floor(swell) * 0.37));
    float surf = 1.0 - smoothstep(0.0, 14.0, offshore);
    return albedo + (crest * broken * 0.6 + surf) * vec3(0.012, 0.026, 0.032);
}

// How far a point lies from the line of the nearest street.
float fromStreet(vec2 at)
{
    vec2 away = Pitch * 0.5 - abs(mod(at + Pitch * 0.5, Pitch) - Pitch * 0.5);
    return min(away.x, away.y);
}

// A faint dashed line down the middle of every road, so that streets read as streets even at the minimap's scale.
vec3 centreLines(vec2 at, vec3 albedo)
{
    vec2 away = Pitch * 0.5 - abs(mod(at + Pitch * 0.5, Pitch) - Pitch * 0.5);
    float along = away.x < away.y ? at.y : at.x;
    float line = (1.0 - smoothstep(0.5, 1.1, fromStreet(at))) * step(0.45, fract(along / 9.0));
    float onLand = step(max(abs(at.x), abs(at.y)), GridReach + RoadHalfWidth);
    return albedo + line * onLand * vec3(0.035, 0.03, 0.018);
}

void surface(Fragment f, inout Surface s)
{
    s.albedo = centreLines(f.position.xz, harbour(f.position.xz, s.albedo));
#ifdef LOCK
    vec2 at = f.position.xz;
    float open = max(max(opened(_P1, at), opened(_P2, at)), max(opened(_P3, at), opened(_P4, at)));
    float edge = max(max(rim(_P1, at), rim(_P2, at)), max(rim(_P3, at), rim(_P4, at)));
    float hatch = step(0.82, fract((at.x + at.y) / 36.0 - _UnTime * 0.04));
    // Still the city, as if by moonlight: each block keeps a trace of its colour and sits on a lighter lot, and the streets
    // run between them as even lanes with a kerb line, so that blocks and avenues read before their tower is tuned.
    float nearest = fromStreet(at);
    float onLand = step(max(abs(at.x), abs(at.y)), GridReach + RoadHalfWidth);
    float street = (1.0 - smoothstep(RoadHalfWidth - 1.0, RoadHalfWidth, nearest)) * onLand;
    float kerb = (1.0 - smoothstep(0.0, 1.6, abs(nearest - RoadHalfWidth + 1.0))) * onLand;
    vec3 grey = vec3(dot(s.albedo, vec3(0.3, 0.55, 0.15)));
    vec3 block = mix(grey, s.albedo, 0.4) * vec3(0.55, 0.58, 0.66) + vec3(0.018, 0.02, 0.026) + hatch * vec3(0.025, 0.02, 0.0);
    vec3 lane = vec3(0.006, 0.007, 0.011);
    vec3 locked = mix(block, lane, street) + kerb * vec3(0.03, 0.032, 0.04);
    s.albedo = mix(locked, s.albedo, open) + edge * toLinear(vec3(1.0, 0.78, 0.0)) * 0.8;
#endif
}

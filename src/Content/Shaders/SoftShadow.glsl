// A dark pool on the ground under something that the shadow maps leave out, fading from the middle of its uv square.
#define UNLIT
#define NO_FOG

uniform float _Strength = 0.55;

void surface(Fragment f, inout Surface s)
{
    vec2 fromMiddle = (f.uv - 0.5) * 2.0;
    s.albedo = vec3(0.0);
    s.alpha = _Strength * (1.0 - smoothstep(0.35, 1.0, length(fromMiddle)));
}

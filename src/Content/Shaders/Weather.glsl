// One flake or drop of a weather field, turned toward the camera and drawn out along its fall.
#define UNLIT
#pragma instanced _ParticleData

uniform vec4 _TintColor = vec4(1.0);
uniform vec4 _Streak; // The drop's length and direction, in widths; zero for a round flake.
uniform float _Flutter;
uniform float _Opacity = 1.0; // A share of the tint's alpha, for a field whose alpha is faded from outside.

void vertex(inout Vertex v)
{
    float size = v.instance.w;
    vec3 centre = v.instance.xyz;
    float phase = realTime * 1.3 + size * 900.0;
    centre.xz += vec2(sin(phase), cos(phase * 0.8)) * _Flutter;

    vec3 up = _Streak.y == 0.0 ? cameraUp : _Streak.xyz;
    vec3 right = normalize(cross(up, centre - cameraPosition));
    v.position = centre + (right * v.position.x + up * v.position.y) * size;
    v.model = mat4(1.0);
    v.color.a *= smoothstep(0.5, 2.0, distance(centre, cameraPosition));
}

void surface(Fragment f, inout Surface s)
{
    s.albedo = _TintColor.rgb * (skyLight + sunColor * 0.5 + 0.2);
    s.alpha = f.color.a * _TintColor.a * _Opacity * (1.0 - smoothstep(0.2, 0.5, length(f.uv - 0.5)));
}
